/*
 * Both buttons go through Answer, which runs the choice and then hides the dialog. Hiding sets a
 * flag in the save data, which keeps later shows from appearing.
 */
namespace Broodkeeper.UI;

/// <summary>Asks for a rating, once in a saved game.</summary>
public sealed class RateUsDialog : SimpleDialog
{
    public required IRatingPrompt RatingPrompt { get; init; }
    public required Button ButtonRate { get; init; }
    public required Button ButtonLater { get; init; }

    private static SaveData SaveData => GlobalManager.Instance.SaveData;

    public override void ShowDialog(Action? onEnd = null)
    {
        if (!SaveData.isRateDialogShown)
            base.ShowDialog(onEnd);
    }

    public override void HideDialog()
    {
        // Must come before the hide, which makes CanHide false. A refused hide leaves the flag as
        // it was.
        SaveData.isRateDialogShown |= CanHide;
        base.HideDialog();
    }

    protected override void Init()
    {
        ButtonRate.Clicked += () => Answer(RatingPrompt.Show);
        ButtonLater.Clicked += () => Answer(() => Log.Info("Rate Later Pressed"));
    }

    private void Answer(Action answer)
    {
        if (!CanHide)
            return;
        answer();
        HideDialog();
    }
}
