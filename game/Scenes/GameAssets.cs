/*
 * Creates the game's data objects and wires together those that depend on each other. Property
 * initialisers run before the constructor body, so Analytics and AdEvents are ready when the
 * constructor passes them on. Properties written with field ??= are built on first read and then
 * kept, which lets them draw on other members of the same object.
 */
namespace Broodkeeper.Scenes;

/// <summary>The data assets: one of each for a host, shared by reference, outliving every scene.</summary>
public sealed class GameAssets
{
    public GameAssets()
    {
        Statistics = new StatisticsDataObject(Analytics);
        // The lambda looks up GameManager.Instance only when it is called, so no game manager is
        // needed while the assets are being built.
        RewardAds = new RewardAdsWrapper(RewardAdsTable.Load(), Analytics, AdEvents, () => GameManager.Instance);

        // Saves and Mutations share this one set of branches. PlayerModel comes last because it
        // takes both Mutations and Upgrades.
        var branches = PlayerTables.Branches();
        Saves = new SaveDataObjectPrefs(branches);
        Mutations = new PlayerMutations(branches, Saves);
        Upgrades = new PlayerUpgrades(PlayerTables.Upgrades(), Analytics);
        PlayerModel = new PlayerModel(PlayerTables.Settings(), Mutations, Upgrades);
    }

    public EventsManager Events { get; } = new();
    public AnalyticsWrapper Analytics { get; } = new();
    public IAdEventService AdEvents { get; } = new AdEventJournal();
    public RewardAdsWrapper RewardAds { get; }
    public InterstitialWrapper Interstitials => field ??= new(AdEvents);
    public StatisticsDataObject Statistics { get; }
    public SaveDataObjectPrefs Saves { get; }
    public SoundDataObject Sounds { get; } = SoundTable.Create();
    public VibrationController Vibration { get; } = new(new NoHaptics());

    public DialogsManager Dialogs => field ??= new(Events);
    public ScreenManager Screens { get; } = new();

    public PlayerMutations Mutations { get; }
    public PlayerUpgrades Upgrades { get; }
    public PlayerModel PlayerModel { get; }

    public SpiderTable Spiders { get; } = Content.Load<SpiderTable>("Data/Units/Spiders.json");
    public IReadOnlyList<SpiderModel> SpiderModels => Spiders.Models;
    public SpidersPrices SpidersPrices { get; } = new("Data/Units/SpiderPrices.json");
    /// <summary>
    /// Must not be read before the constructor has set PlayerModel, since the army is built once
    /// and would keep the null.
    /// </summary>
    public ArmyController Army => field ??= new(SpidersPrices, PlayerModel, Spiders.Groups());

    public HumanSettings Humans { get; } = Content.Load<HumanSettings>("Data/Units/Humans.json");
    public Dictionary<ScorpionKind, ScorpionModel> Scorpions { get; } =
        Content.Load<Dictionary<ScorpionKind, ScorpionModel>>("Data/Units/Scorpions.json");
    public CampSettings[] Camps { get; } = Content.Load<CampSettings[]>("Data/World/Camps.json");
    public Dictionary<Biome, ZoneSettings> Zones { get; } =
        Content.Load<Dictionary<Biome, ZoneSettings>>("Data/World/Zones.json");

    public OvipositorModel OvipositorModel { get; } = Content.Load<OvipositorModel>("Data/Nest/Ovipositor.json");
    public QuestList QuestList { get; } = QuestTable.Load();

    /// <summary>
    /// Hands over the whole object, so it waits for a first read, by which time the constructor has
    /// set the rest.
    /// </summary>
    public PurchasesWrapper Shop => field ??= ShopCatalogue.Create(this);
}
