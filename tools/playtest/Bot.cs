using Broodkeeper.Players.States;

namespace Broodkeeper.Playtest;

/// <summary>A player for one start of the game. It reads what it likes, but acts only through its hand.</summary>
internal sealed class Bot
{
    /// <summary>Frames between two looks at the game: about a person's reaction.</summary>
    private const int TurnFrames = 6;

    private readonly Run _run;
    private readonly Hand _hand;
    private readonly Pilot _pilot;
    private readonly Planner _planner;
    private readonly Menus _menus;
    private readonly Offers _offers;

    public Bot(Options options, Run run, Journal journal, Rng choices)
    {
        var budget = new Budget();
        (_run, _hand) = (run, new Hand(run));
        _offers = new Offers(options, run, _hand, journal);
        _planner = new Planner(budget, _offers);
        _pilot = new Pilot(_hand, run);
        _menus = new Menus(options, run, _hand, budget, _offers, journal, choices);
    }

    /// <summary>What it set out to do in its last turn.</summary>
    public string Purpose { get; private set; } = "start";

    public SafeArea? OpenMenu => _menus.Open;

    /// <summary>Something other than plain play has the game's attention.</summary>
    public bool IsInterrupted => !HasControl || OpenMenu is not null || Manager.GamePaused;

    private static bool HasControl =>
        Queen.CurrentState is not (null or InitState or ResurrectState or DeathState or LevelUpState or MutationState);

    public void TakeTurn()
    {
        if (_offers.AnswerAd() || _menus.Answer())
            Purpose = "answer";
        else if (!HasControl)
            _hand.LetGo();
        else if (!DrinkPotion() && !_offers.Take() && !_menus.Visit())
        {
            var errand = _planner.Next();
            Purpose = errand.Purpose;
            _pilot.Follow(errand);
        }
        _run.Step(TurnFrames);
    }

    private bool DrinkPotion() =>
        Queen.HealthHandler.Health < Queen.HealthHandler.MaxHealth * 0.4f
        && Potions.Current?[PotionType.Heal] is { IsAvailable: true } potion
        && _hand.Tap(potion.Button);
}
