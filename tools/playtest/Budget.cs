/*
 * Answers, from the game's live state, which purchase the bot can make now; it taps and spends
 * nothing itself. Pads are weighed against everything held, while most other purchases go through
 * the spare amounts, which set aside what the current quest's pad still needs. Menus asks the same
 * questions twice, once to decide whether to open a menu and again to choose a row in it, so an
 * answer may change in between.
 */
namespace Broodkeeper.Playtest;

/// <summary>Decides what to buy: whatever is cheapest, unless the quest is saving up for a building.</summary>
internal sealed class Budget
{
    private readonly List<PurchasingArea> _pads = All<PurchasingArea>();

    private static PlayerUpgrades Upgrades => Manager.PlayerUpgrades;

    private IEnumerable<PurchasingArea> OpenPads =>
        _pads.Where(pad => pad.Node.ActiveInHierarchy && !pad.IsPurchased && pad.UnlockLevel <= Queen.Model.Level);

    private PurchasingArea? QuestPad =>
        OpenPads.FirstOrDefault(pad =>
            (CurrentQuest?.Type, pad.PurchaseableObject)
                is
                    (QuestType.BuildNest, PurchaseableEggsHaven)
                    or
                    (QuestType.BuildTower, Tower)
                    or
                    (QuestType.BuildOvipositor, Ovipositor)
        );

    /// <summary>
    /// Goes below zero while the quest's pad is out of reach: 50 meat with 80 still to pay gives
    /// -30, and CanSpare then refuses any meat price.
    /// </summary>
    private int SpareMeat => Manager.Meat - (QuestPad?.MeatRemainder ?? 0);

    /// <summary>The first mutagen is kept for the knight.</summary>
    private int SpareMutagen =>
        Manager.QuestManager.HasReached(3, 2) ? Manager.Mutagen - (QuestPad?.MutagenRemainder ?? 0) : 0;

    public PurchasingArea? AffordablePad()
    {
        // Without a quest pad, the first open pad in list order is taken, and only while the
        // player is within 20 units of the origin.
        var (pad, isWanted) = (QuestPad ?? OpenPads.FirstOrDefault(), QuestPad is not null || Here.Length() < 20);
        return isWanted && pad?.MeatRemainder <= Manager.Meat && pad.MutagenRemainder <= Manager.Mutagen ? pad : null;
    }

    /// <summary>
    /// Each price is checked alone, and any currency other than meat counts as mutagen.
    /// </summary>
    public bool CanSpare(IEnumerable<CurrencyPrice> prices) =>
        prices.All(price => price.Count <= (price.Currency == Currency.Meat ? SpareMeat : SpareMutagen));

    /// <summary>
    /// Ranks by the plain sum of both currencies, so 30 meat and 5 mutagen count as 35.
    /// </summary>
    public PlayerUpgrades.UpgradeContext? NextUpgrade() =>
        Upgrades
            .GetAvailableUpgrades(Queen.Model.Level)
            .Where(upgrade => !upgrade.IsMax && CanSpare(upgrade.Prices))
            .MinBy(upgrade => upgrade.Prices.Sum(price => price.Count));

    public bool WantsArmyPlace()
    {
        // An egg quest allows a place from block 1; otherwise it waits for block 2.
        var isNeeded = CurrentQuest?.Type == QuestType.PlantEgg;
        return Gauge.Block > 0
            && Manager.ArmyController.RemainedCapacity <= 0
            && (isNeeded || Gauge.Block > 1)
            && Upgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize) is { IsMax: false } place
            && CanSpare(place.Prices);
    }

    /// <summary>The kind to unlock or strengthen next.</summary>
    public SpiderModel? NextBreed()
    {
        // The lesson looks only for a still locked knight and may use all mutagen, since
        // SpareMutagen is 0 until quest 3,2 is reached.
        var isLesson = CurrentQuest?.Type == QuestType.UnlockKnight;
        return Manager
            .SpiderModels.Where(model => model.UnlockLevel <= Queen.Model.Level && !model.IsMaxLevel())
            .Where(model => isLesson ? model is { Type: SpiderType.Knight, Level: < 0 } : IsOfUse(model))
            .Where(model => PriceOf(model) <= (isLesson ? Manager.Mutagen : SpareMutagen))
            .MinBy(PriceOf);
    }

    /// <summary>The next haven of the ovipositor, when it can be spared.</summary>
    public int? NextHaven() =>
        Home.Ovipositor.OvipositorHavens.FirstOrDefault(haven => haven.IsLocked) is { } next
        && Manager.OvipositorModel.NestPrices.FirstOrDefault(price => price.NestID == next.ID) is { } offer
        && CanSpare(offer.Prices)
            ? next.ID
            : null;

    /// <summary>
    /// A locked kind, with a level below 0, counts only once the ovipositor is unlocked.
    /// </summary>
    private static bool IsOfUse(SpiderModel model) =>
        model.Type != SpiderType.ScorpionRecruit && (model.Level >= 0 || !Home.Ovipositor.IsLocked);

    private static int PriceOf(SpiderModel model) =>
        Manager.SpidersPrices.GetPrice(model.Type, model.Level, Currency.Mutagen);
}
