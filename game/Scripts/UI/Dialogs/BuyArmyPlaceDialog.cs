/*
 * Shows the price of the next army size level and takes payment for it. ShowDialog keeps the price
 * that Buy later charges. Paying and watching a video both lead to LevelUp, which starts the house
 * flight, raises the upgrade and hides the dialog.
 */
namespace Broodkeeper.UI;

/// <summary>Sells one level of the army's size, for its price or for a video.</summary>
public sealed class BuyArmyPlaceDialog : SimpleDialog
{
    private const int LastQuestWithoutMutagen = 17;

    private CurrencyPrice? _currentPrice;

    public required VideoRequest Video { get; init; }
    public required ArmyController ArmyController { get; init; }
    public required PlayerUpgrades PlayerUpgrades { get; init; }

    /// <summary>The picture from which the new places fly to the counter.</summary>
    public required Node House { get; init; }

    public required Label MaxPlaceText { get; init; }
    public required Label PlaceText { get; init; }
    public required Button BuyButton { get; init; }
    public required Shortfall Shortfall { get; init; }
    public required IReadOnlyList<PriceUI> Prices { get; init; }
    public required Button AdButton { get; init; }

    private static GameManager Game => GameManager.Instance;

    private PlayerUpgrades.UpgradeContext? Upgrade => PlayerUpgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize);

    /// <summary>
    /// False during a transition too, so a second press while the dialog is hiding cannot pay
    /// again.
    /// </summary>
    private bool TakesPresses => CanHide && !Video.IsPending;

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        MaxPlaceText.Text = ArmyController.CounterValue;
        AdButton.SetActive(Video.IsAvailable);
        if (Upgrade is not { } upgrade)
            return;

        PlaceText.Text = $"+{upgrade.IncreaseValue}";
        // The last price listed is the one charged; an empty list leaves the price of an earlier
        // show.
        _currentPrice = upgrade.Prices.LastOrDefault() ?? _currentPrice;
        if (_currentPrice is not { } price)
            return;

        // A mutagen price hides the button up to quest index 17 and shows it from 18; a price in
        // another currency shows it at any index.
        BuyButton.SetActive(
            price.Currency != Currency.Mutagen || Game.QuestManager.GlobalIndex > LastQuestWithoutMutagen
        );
        // Only a lack of meat disables the button. When mutagen is short it can still be pressed,
        // which is how Buy comes to open the mutagen dialog.
        BuyButton.Interactable = !Game.IsShortOf(Currency.Meat, [price]);
        PriceUI.Show(Prices, Shortfall.Prices = [price]);
    }

    protected override void Init()
    {
        BuyButton.Clicked += Buy;
        AdButton.Clicked += WatchVideo;
    }

    private void WatchVideo()
    {
        if (TakesPresses)
            Video.Show(RewardAdType.ArmySize, LevelUp, HideDialog);
    }

    private void Buy()
    {
        if (!TakesPresses || _currentPrice is not { } price)
            return;

        if (Game.CanPay(price))
        {
            Game.Pay(price);
            LevelUp();
        }
        else if (price.Currency == Currency.Mutagen)
        {
            DialogsManager.OpenDialog<BuyMutagenDialog>();
            HideDialog();
        }
    }

    private void LevelUp()
    {
        // Read before the level goes up, so that the number of houses matches the level being
        // bought and not the one after it.
        if (Upgrade is { } upgrade)
            ArmyController.ArmySizeIncrease(House.Position, upgrade.IncreaseValue, false, false);
        PlayerUpgrades.UpgradeLevelUp(PlayerUpgrade.Parameter.ArmySize);
        HideDialog();
    }
}
