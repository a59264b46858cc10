namespace Broodkeeper.Saves;

/// <summary>
/// The whole saved game; a fresh one is a new game. In this and every nested record the field names and their order
/// are the stored format, so they keep their stored spelling.
/// </summary>
public sealed class SaveData
{
    public string version = "";
    public QuestData quest = new();
    public TimeData time = new();
    public CurrencyData currency = new();
    public PotionsData potions = new();
    public SpiderData spiders = new();
    public PlayerData player = new();
    public List<ZoneData>? zones;
    public NestData nest = new();
    public StatisticsData statistics = new();
    public bool isRateDialogShown;
    public bool isBossDefeated;

    /// <summary>The health that the living boss has lost, so that a fight goes on in the next sitting.</summary>
    public int bossWounds;
}
