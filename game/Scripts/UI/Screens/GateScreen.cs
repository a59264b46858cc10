namespace Broodkeeper.UI;

/// <summary>A full screen that slides in as two halves, and whose three ways out all lead back to the game.</summary>
public abstract class GateScreen : BaseScreen
{
    public required Image Background { get; init; }
    public required Element TopPart { get; init; }
    public required Element BottomPart { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BackgroundButton { get; init; }
    public required Button BackButton { get; init; }

    protected override void OnStarted()
    {
        Transition = new GateTransition(CanvasGroup, Background, TopPart, BottomPart, TransitionDuration);
        CloseButton.Clicked += ToGameScreen;
        BackButton.Clicked += ToGameScreen;
        BackgroundButton.Clicked += ToGameScreen;
    }

    private void ToGameScreen()
    {
        if (ScreenManager.ChangeScreen<GameScreen>() is not null)
            GameManager.Instance.PauseGame(false);
    }
}
