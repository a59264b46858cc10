namespace Broodkeeper.UI;

/// <summary>Counts down the seconds to an interstitial. It counts game time, so it must not be stackable.</summary>
public sealed class InterstitialTimerDialog : BaseDialog
{
    private const string LOCALIZATION_FIELD_NAME = "AdInTimerMessage";

    private Action? _endAction;

    public required Element DialogRectTransform { private get; init; }
    public required Slider ProgressBar { private get; init; }
    public required Label TimerLabel { get; init; }

    protected override Element SafeAreaOffsetTransform => DialogRectTransform;

    /// <param name="endAction">Runs when the time is up, just before the dialog hides.</param>
    public void StartTimer(float time, Action endAction)
    {
        _endAction = endAction;
        StartRoutine(CountDown(time));
    }

    /// <summary>Lets the running countdown end with nothing but the hide.</summary>
    public void ClearEndAction() => _endAction = null;

    protected override void Init() => Transition = new ScaleTransition(DialogRectTransform, AnimationDuration);

    private IEnumerator<Wait> CountDown(float time)
    {
        int? shown = null;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.DeltaTime)
        {
            ProgressBar.Value = elapsed / time;
            var left = (int)(time - elapsed);
            if (left != shown)
                TimerLabel.Localized(LOCALIZATION_FIELD_NAME, shown = left);
            yield return Wait.Frame;
        }
        _endAction?.Invoke();
        ClearEndAction();
        HideDialog();
    }
}
