namespace Broodkeeper.Playtest;

/// <summary>What must hold after every frame of one start of the game, whoever has the pointer.</summary>
internal sealed class Invariants : IDisposable
{
    /// <summary>An ad's result reaches the game in the frame after its page has gone.</summary>
    private const int HandOverFrames = 1;

    private readonly Run _run;
    private readonly ArmyAudit _army = new();
    private readonly List<BaseDialog> _modalDialogs = [.. All<BaseDialog>().Where(dialog => dialog.Stackable)];
    private readonly List<BaseScreen> _menuScreens = [.. All<BaseScreen>().Where(screen => screen is not GameScreen)];
    private int _frozenFrames;

    public Invariants(Run run)
    {
        _run = run;
        run.Stepped += Check;
    }

    private bool IsAnythingOpen =>
        _modalDialogs.Exists(dialog => dialog.Active)
        || _menuScreens.Exists(screen => screen.Active)
        || AdPage.Showing is not null;

    /// <summary>What is fully open over the game. The rating prompt is left out: it does not pause.</summary>
    private Node? Cover =>
        _modalDialogs.Find(dialog => dialog is { CanHide: true } and not RateUsDialog)?.Node
        ?? _menuScreens.Find(screen => screen.CanHide)?.Node
        ?? AdPage.Showing;

    public void Dispose() => _run.Stepped -= Check;

    private void Check()
    {
        if (Manager is { Meat: < 0 } or { Mutagen: < 0 } or { DidudazRVTickets: < 0 } or { HealPotions: < 0 })
            throw new PlaytestFailure(
                $"A count is negative: {Manager.Meat} meat, {Manager.Mutagen} mutagen, {Manager.DidudazRVTickets} tickets, {Manager.HealPotions} potions."
            );

        _frozenFrames = Manager.GamePaused && !IsAnythingOpen ? _frozenFrames + 1 : 0;
        if (_frozenFrames > HandOverFrames)
            throw new PlaytestFailure("The game is paused with nothing open.");

        if (!Manager.GamePaused && Cover is { } cover)
            throw new PlaytestFailure($"The game runs on behind {cover.Name}.");

        _army.Check();
    }
}
