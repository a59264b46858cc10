namespace Broodkeeper.Players;

/// <summary>One row of the upgrade table: a parameter, its levels and their prices.</summary>
public sealed class PlayerUpgrade
{
    /// <summary>Saved by number, and reported to analytics by name.</summary>
    public enum Parameter
    {
        Health,
        Damage,
        Speed,
        Capacity,
        Regeneration,
        ArmySize,

        /// <summary>In tenths of a second.</summary>
        Cocooning_time,

        /// <summary>In tenths of a second.</summary>
        Weaving_time,
        None = 99,
    }

    public required Parameter Type { get; init; }
    public bool ShowInUpgradeDialog { get; init; } = true;

    /// <summary>The lowest player level at which the row is offered.</summary>
    public required int AvailableFromLevel { get; init; }

    /// <summary>How many levels can be bought.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>What each bought level adds to the parameter.</summary>
    public required int IncreaseValue { get; init; }

    public required Sprite Icon { get; init; }
    public required Price[] UpgradePrice { get; init; }

    public bool Initialized { get; private set; }
    public int UpgradeLevel { get; private set; }
    public bool IsMax => UpgradeLevel == MaxLevel;

    /// <summary>Replays the purchases, so that a price is the same after a restart as before it.</summary>
    public void Init(int level)
    {
        UpgradeLevel = 0;
        foreach (var price in UpgradePrice)
            price.Init();
        while (UpgradeLevel < Math.Min(level, MaxLevel))
            LevelUp();
        Initialized = true;
    }

    public void LevelUp()
    {
        if (IsMax)
            return;
        foreach (var price in UpgradePrice)
            if (price.FromLevel <= UpgradeLevel && UpgradeLevel <= price.ToLevel)
                price.UpdatePrice();
        UpgradeLevel++;
    }

    public void Clear() => (Initialized, UpgradeLevel) = (false, 0);

    public int GetValue() => IncreaseValue * UpgradeLevel;

    public bool IsAvailable(int playerLevel) => playerLevel >= AvailableFromLevel;

    /// <summary>A price in one currency, charged from one upgrade level up to but not at another.</summary>
    public sealed class Price
    {
        public required Currency PriceCurrency { get; init; }
        public required int FromLevel { get; init; }
        public required int ToLevel { get; init; }
        public required int BasePrice { get; init; }

        /// <summary>Each purchase multiplies the price by this, then adds <see cref="PriceAdditive"/>.</summary>
        public float PriceModifier { get; init; } = 1;

        public float PriceAdditive { get; init; }
        public int Value { get; private set; }

        public bool IsChargedAt(int level) => FromLevel <= level && level < ToLevel;

        public void Init() => Value = BasePrice;

        public void UpdatePrice() => Value = (int)(PriceModifier * Value + PriceAdditive);
    }
}
