using Parameter = Broodkeeper.Players.PlayerUpgrade.Parameter;

namespace Broodkeeper.UI;

/// <summary>Sells the player's upgrades. Every few purchases, the row just bought offers its next level for a video.</summary>
public sealed class UpgradesDialog : SimpleDialog
{
    private readonly Dictionary<Parameter, UpgradeItem> _upgradeItems = [];
    private int _upgradesClickCounter;
    private Parameter _nextUpgradePerAd = Parameter.None;

    public required PlayerModel PlayerModel { get; init; }
    public required PlayerUpgrades PlayerUpgrades { get; init; }
    public required VideoRequest Video { get; init; }
    public required int UpgradesCountPerAd { get; init; }

    /// <summary>Appends an empty row to the list.</summary>
    public required Func<UpgradeItem> CreateItem { get; init; }

    private static GameManager Game => GameManager.Instance;

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        RefreshRows();
        Game.EventsManager.OpenUpgradeWindow();
    }

    /// <summary>Closes through the registry, whose listeners wait for this dialog in particular.</summary>
    public override void HideDialog()
    {
        if (CanHide)
            DialogsManager.CloseDialog(this);
    }

    protected override void Init() { }

    private bool IsOffered(Parameter parameter) => parameter == _nextUpgradePerAd && Video.IsAvailable;

    private void RefreshRows()
    {
        foreach (var upgrade in PlayerUpgrades.GetAvailableUpgrades(PlayerModel.Level))
        {
            var parameter = upgrade.ParameterType;
            if (!_upgradeItems.TryGetValue(parameter, out var row))
            {
                _upgradeItems[parameter] = row = CreateItem();
                row.OnClick += Click;
            }
            var isAvailable = !upgrade.IsMax && !Game.IsShortOf(Currency.Meat, upgrade.Prices);
            var title = Localization.Current[$"Parameter{parameter}"];
            row.Init(upgrade, title, Describe(upgrade), isAvailable, IsOffered(parameter));
        }
    }

    private string Describe(PlayerUpgrades.UpgradeContext upgrade)
    {
        var now = PlayerModel.GetParameterValue(upgrade.ParameterType);
        return upgrade.IsMax ? Format(now) : $"{Format(now)}>{Format(now + upgrade.IncreaseValue)}";

        // Speed reads 1.0 at the start, and a tenth more for every ten points.
        string Format(int value) =>
            upgrade.ParameterType == Parameter.Speed
                ? $"{(value - PlayerModel.GetStarterParameter(Parameter.Speed) + 100) / 100f:0.0}"
                : $"{value}";
    }

    /// <param name="isVideo">Whether the row's video button was pressed rather than its price.</param>
    private void Click(Parameter parameter, bool isVideo)
    {
        if (!CanHide || Video.IsPending || PlayerUpgrades.GetUpgrade(parameter) is not { IsMax: false } upgrade)
            return;

        // A row shows what it offered when it was drawn, and a press takes only that: a video that has gone since
        // costs nothing and leaves the offer for the next time.
        if (isVideo && Video.IsAvailable)
            Video.Show(RewardAdType.MeatUpgrade, GrantOffer, DropOffer);
        else if (isVideo)
            HideDialog();
        else if (Game.IsShortOf(Currency.Meat, upgrade.Prices))
            RefreshRows(); // The price has outgrown the meat since the row was drawn.
        // The player has not finished with the upgrades, so the registry's listeners do not hear of this close: a due
        // interstitial keeps waiting rather than counting down under the mutagen dialog.
        else if (Game.IsShortOf(Currency.Mutagen, upgrade.Prices))
            Hide(() => DialogsManager.OpenDialog<BuyMutagenDialog>());
        else
            Buy(upgrade);
    }

    private void Buy(PlayerUpgrades.UpgradeContext upgrade)
    {
        var counts = upgrade.ParameterType != Parameter.Regeneration && _nextUpgradePerAd == Parameter.None;
        if (counts && ++_upgradesClickCounter == UpgradesCountPerAd)
            (_upgradesClickCounter, _nextUpgradePerAd) = (0, upgrade.ParameterType);
        Game.Pay(upgrade.Prices);
        LevelUp(upgrade.ParameterType);
    }

    private void GrantOffer()
    {
        var parameter = _nextUpgradePerAd;
        _nextUpgradePerAd = Parameter.None;
        LevelUp(parameter);
    }

    private void DropOffer()
    {
        _nextUpgradePerAd = Parameter.None;
        HideDialog();
    }

    private void LevelUp(Parameter parameter)
    {
        PlayerUpgrades.UpgradeLevelUp(parameter);

        // An offer on a finished row could never be taken, and would hold back every later one.
        if (PlayerUpgrades.GetUpgrade(_nextUpgradePerAd) is { IsMax: true })
            _nextUpgradePerAd = Parameter.None;
        AudioManager.Instance.PlayFxSound(SoundFxType.UpgradeBuy, Vector3.Zero);
        RefreshRows();
        Game.Save(forceSave: true);
    }
}
