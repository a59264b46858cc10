namespace Broodkeeper.UI;

/// <summary>The choice between the two branches that follow a finished one.</summary>
public sealed class ChooseBranchScreen : BaseScreen
{
    private const float PulseDuration = 0.7f;
    private const float PulseScale = 1.2f;

    public event Action<int>? OnMutationChoose;

    public required IReadOnlyList<ChooseButton> Buttons { get; init; }

    public void Init(Data data)
    {
        foreach (var (choice, mutation) in Buttons.Zip(data.Mutations))
        {
            choice.Init(mutation.Icon, mutation.BranchName, () => Choose(mutation.BranchId));
            StartRoutine(Pulse(choice.Button));
        }
    }

    protected override void OnStarted()
    {
        Transition = new FadeTransition(CanvasGroup, TransitionDuration);
        CanvasGroup.SetInteractive(false);
        ScreenManager.RegisterScreen(this, false);
    }

    private static IEnumerator<Wait> Pulse(Node button)
    {
        while (true)
        {
            yield return Scale(1, PulseScale);
            yield return Scale(PulseScale, 1);
        }

        Wait Scale(float from, float to) =>
            Wait.For(
                TimerRoutine.Timer(t => button.LocalScale = new(Maths.Lerp(from, to, t)), PulseDuration, unscaled: true)
            );
    }

    private void Choose(int branchId)
    {
        if (InTransition)
            return;
        // Hidden first, so that the choice's resume is not held by this screen.
        Hide();
        OnMutationChoose?.Invoke(branchId);
    }

    /// <summary>The picture, name and button of one choice.</summary>
    public sealed record ChooseButton(Image Icon, Label Title, Button Button)
    {
        public void Init(Sprite? icon, string branchName, Action clickAction)
        {
            (Icon.Sprite, Title.Text) = (icon, branchName);
            Button.ClearListeners();
            Button.Clicked += clickAction;
        }
    }

    /// <summary>The branches on offer, one for each button.</summary>
    public sealed record Data(IReadOnlyList<Data.MutationData> Mutations)
    {
        public sealed record MutationData(int BranchId, Sprite? Icon, string BranchName);
    }
}
