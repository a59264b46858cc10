namespace Broodkeeper.UI;

/// <summary>A panel that pops in over a dimmed background, and reports itself to analytics under its node's name.</summary>
public abstract class SimpleDialogWithTransition : BaseDialog
{
    public required Element DialogRectTransform { get; init; }
    public required Image Background { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        AnalyticsWrapper.MenuOpened(Node.Name);
        base.ShowDialog(onEnd);
    }

    public override void Hide(Action? end = null)
    {
        AnalyticsWrapper.MenuClosed(Node.Name);
        base.Hide(end);
    }

    protected override void OnStarted()
    {
        Transition = new SimpleDialogTransition(DialogRectTransform, Background, AnimationDuration);
        Background.Hidden().Alpha = 0;
        DialogRectTransform.Hidden().LocalScale = Vector3.Zero;
        base.OnStarted();
    }
}
