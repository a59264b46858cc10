/*
 * Owns the resource counts of a running game and carries the scene from start to shutdown.
 * OnCreated makes sure a global manager is on its way and clears old dialogs and screens,
 * OnStarted resets the models and waits for loading to end, and Load then restores the save.
 * During play the Change methods are the route for gains and costs: they adjust the count and pass
 * the news to counters, statistics, analytics and listeners as the resource requires. Going to the
 * background or quitting saves the game.
 */
namespace Broodkeeper.Managers;

/// <summary>The root of the game scene: holds the resources, pauses, and is everyone's way to the other managers.</summary>
public sealed partial class GameManager : Singleton<GameManager>, ITicketPurse
{
    /// <summary>
    /// The event carries no amount: a listener reads the new count from the manager. Being static,
    /// it can be subscribed to without an instance at hand.
    /// </summary>
    [field: HostScoped]
    public static event Action? OnMeatCountChanged;

    [field: HostScoped]
    public static event Action? OnMutagenCountChanged;

    [field: HostScoped]
    public static event Action? OnDidudazRVTicketsCountChanged;

    public required UnitsManager UnitsManager { get; init; }
    public required UIManager UIManager { get; init; }
    public required NestMediator NestMediator { get; init; }
    public required MutagenGenerator MutagenGenerator { get; init; }
    public required EventsManager EventsManager { get; init; }
    public required QuestManager QuestManager { get; init; }
    public required ArmyController ArmyController { get; init; }
    public required SpidersPrices SpidersPrices { get; init; }
    public required OvipositorModel OvipositorModel { get; init; }
    public required Counters Counters { get; init; }
    public required ZonesManager ZonesManager { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required PlayerModel PlayerModel { get; init; }
    public required PlayerUpgrades PlayerUpgrades { get; init; }
    public required IReadOnlyList<SpiderModel> SpiderModels { get; init; }
    public required PlayerMutations Mutations { get; init; }
    public required StatisticsDataObject Statistics { get; init; }
    public required DialogsManager DialogsManager { get; init; }
    public required ScreenManager ScreenManager { get; init; }
    public required RewardAdsWrapper RewardAdsWrapper { get; init; }
    public required PurchasesWrapper PurchaseWrapper { get; init; }
    public required OpenShopButtonWidget OpenShopButtonWidget { get; init; }

    // Setting a count raises nothing, and changing one checks nothing: whoever spends tests the count first.
    public int Meat { get; set; }
    public int Mutagen { get; set; }
    public int DidudazRVTickets { get; set; }
    public int HealPotions { get; set; }

    /// <summary>True once the saved game is loaded; the quest line and the nest follow in the next frames.</summary>
    public bool Initialized { get; private set; }

    /// <summary>
    /// The exact comparison with zero works because PauseGame sets the scale to precisely 0 or 1.
    /// </summary>
    public bool GamePaused => Time.Scale == 0;

    /// <summary>
    /// Pauses do not nest: the last call wins, but for a stacked dialog and a full screen over the game,
    /// which resume the game themselves when they go.
    /// </summary>
    public void PauseGame(bool pause) =>
        Time.Scale = pause || DialogsManager.HoldsPause || ScreenManager.HoldsPause ? 0 : 1;

    /// <summary>
    /// A negative delta is a cost. With 10 meat and a delta of -4, the counter shows 6 and
    /// analytics receives -4 and 6, but the statistics stay put, since they total only what was
    /// gained.
    /// </summary>
    public void ChangeMeat(int delta)
    {
        Meat += delta;
        Counters[CounterType.Meat].UpdateCounter(Meat);
        AnalyticsWrapper.ResourceFlow("Meat", delta, Meat);
        if (delta > 0)
            Statistics.AddMeat(delta);
        OnMeatCountChanged?.Invoke();
    }

    public void ChangeMutagen(int delta)
    {
        Mutagen += delta;
        AnalyticsWrapper.ResourceFlow("Mutagen", delta, Mutagen);
        if (delta > 0)
            Statistics.AddMutagen(delta);
        // Raised before the counter is refreshed. The counter then reads the property again, so if
        // a listener changes mutagen in turn, the last value drawn is still the current one.
        OnMutagenCountChanged?.Invoke();
        Counters[CounterType.Mutagen].UpdateCounter(Mutagen);
    }

    public void ChangeDidudazRVTickets(int delta)
    {
        DidudazRVTickets += delta;
        AnalyticsWrapper.ResourceFlow("Didudaz", delta, DidudazRVTickets);
        if (delta > 0)
            Statistics.AddDidudazRVTickets(delta);
        OnDidudazRVTicketsCountChanged?.Invoke();
        Counters[CounterType.DidudazRVTickets].UpdateCounter(DidudazRVTickets);
    }

    /// <summary>
    /// Potions raise no event and enter neither analytics nor statistics. The count changes even
    /// when no potions panel exists to show it.
    /// </summary>
    public void ChangeHealPotionsCount(int delta)
    {
        HealPotions += delta;
        Potions.Current?[PotionType.Heal]?.UpdateCount(HealPotions, isAnimated: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Without a global manager the save would never be reported as loaded and Load would wait
        // for ever, so scene 0 is opened instead.
        if (GlobalManager.Current is null)
            Host.Current.Scenes.Load(0);
        DialogsManager.ClearDialogs();
        ScreenManager.ClearScreens();
    }

    protected override void OnStarted()
    {
        Physics.Instance.IgnoreCollisions(Layers.Player, Layers.Ragdoll);
        OvipositorModel.Initialized = false;
        PlayerUpgrades.Clear();
        PurchaseWrapper.Init();
        // Until Load has run, Initialized stays false and Save does nothing, so closing the game
        // this early leaves the stored record as it was.
        After(Wait.Until(() => GlobalManager.HasLoaded), Load);
    }

    protected override void Update() => AnalyticsWrapper.TrackSessionDuration((float)Time.RealNow);

    /// <summary>
    /// A mobile system may end a background app without a quit call, so this save goes straight to
    /// the disk.
    /// </summary>
    protected override void OnBackground() => Save(forceSave: true);

    protected override void OnQuit() => Save(forceSave: false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The events hub outlives this scene and would keep calling a dead manager. If Load never
        // ran, nothing was subscribed and the removal has no effect.
        EventsManager.OnPauseGame -= PauseGame;
    }
}
