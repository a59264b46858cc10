namespace Broodkeeper.Players;

/// <summary>The upgrade table, in the order the dialog shows it, with the levels bought so far.</summary>
public sealed class PlayerUpgrades(PlayerUpgrade[] upgrades, AnalyticsWrapper analyticsWrapper)
{
    /// <summary>Carries the parameter and what the bought level added to it.</summary>
    public event Action<PlayerUpgrade.Parameter, int>? OnUpgradeLevelUp;

    public void Init(IEnumerable<PlayerData.ParameterUpgrade> saved)
    {
        foreach (var entry in saved)
            Find(entry.parameterType)?.Init(entry.parameterLevel);
        foreach (var row in upgrades.Where(row => !row.Initialized))
            row.Init(0);
    }

    public void Clear() => Array.ForEach(upgrades, row => row.Clear());

    public List<PlayerData.ParameterUpgrade> CastParameterUpgrades() =>
        [
            .. upgrades.Select(row => new PlayerData.ParameterUpgrade
            {
                parameterType = row.Type,
                parameterLevel = row.UpgradeLevel,
            }),
        ];

    public int GetUpgradeValue(PlayerUpgrade.Parameter parameter) => Find(parameter)?.GetValue() ?? 0;

    /// <summary>The row with the prices that its next level is charged.</summary>
    public UpgradeContext? GetUpgrade(PlayerUpgrade.Parameter parameter) =>
        Find(parameter) is { } row
            ? Describe(row, row.UpgradePrice.Where(price => price.IsChargedAt(row.UpgradeLevel)))
            : null;

    /// <summary>The rows that the dialog lists, each with all of its prices.</summary>
    public IEnumerable<UpgradeContext> GetAvailableUpgrades(int playerLevel) =>
        upgrades.Where(row => IsOffered(row, playerLevel)).Select(row => Describe(row, row.UpgradePrice));

    public bool IsAnyAvailableUpgrade(int playerLevel, int meat, int mutagen)
    {
        // Asked at every piece of meat picked up, hence no LINQ.
        foreach (var row in upgrades)
            if (IsOffered(row, playerLevel) && !row.IsMax && CanPay(row, meat, mutagen))
                return true;
        return false;
    }

    /// <summary>Grants one level. The caller has taken the price.</summary>
    public void UpgradeLevelUp(PlayerUpgrade.Parameter parameter)
    {
        if (Find(parameter) is not { } row)
            return;
        row.LevelUp();
        OnUpgradeLevelUp?.Invoke(parameter, row.IncreaseValue);
        analyticsWrapper.ItemUpgraded(parameter.ToString(), row.UpgradeLevel);
    }

    private static bool IsOffered(PlayerUpgrade row, int playerLevel) =>
        row.ShowInUpgradeDialog && row.IsAvailable(playerLevel);

    private static bool CanPay(PlayerUpgrade row, int meat, int mutagen)
    {
        foreach (var price in row.UpgradePrice)
            if (price.Value > (price.PriceCurrency == Currency.Meat ? meat : mutagen))
                return false;
        return true;
    }

    private static UpgradeContext Describe(PlayerUpgrade row, IEnumerable<PlayerUpgrade.Price> prices) =>
        new(
            row.Type,
            row.Icon,
            row.IncreaseValue,
            [.. prices.Select(price => new CurrencyPrice(price.Value, price.PriceCurrency))],
            row.IsMax
        );

    private PlayerUpgrade? Find(PlayerUpgrade.Parameter parameter)
    {
        foreach (var row in upgrades)
            if (row.Type == parameter)
                return row;
        return null;
    }

    /// <summary>A row as the user interface sees it.</summary>
    public sealed record UpgradeContext(
        PlayerUpgrade.Parameter ParameterType,
        Sprite IconSprite,
        int IncreaseValue,
        IReadOnlyList<CurrencyPrice> Prices,
        bool IsMax
    );
}
