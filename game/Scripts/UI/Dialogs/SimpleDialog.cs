namespace Broodkeeper.UI;

/// <summary>A popping dialog that its close button and a tap beside it both dismiss.</summary>
public abstract class SimpleDialog : SimpleDialogWithTransition
{
    public required Button BackgroundButton { get; init; }
    public required Button CloseButton { get; init; }

    protected override void OnStarted()
    {
        CloseButton.Clicked += HideDialog;
        BackgroundButton.Clicked += HideDialog;
        base.OnStarted();
    }
}
