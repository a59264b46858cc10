namespace Broodkeeper.Units;

/// <summary>Counts the slots that spiders and eggs have booked against the army's capacity.</summary>
public sealed class ArmyController(
    SpidersPrices spidersPrices,
    PlayerModel playerModel,
    IReadOnlyList<GroupData> groups
)
{
    private readonly List<SpiderModel> _spidersModels = [.. groups.SelectMany(group => group.SpiderModels)];
    private int _bookedCapacity;
    private int _additionalArmySize;

    /// <summary>Carries <see cref="CounterValue"/>.</summary>
    public event Action<string>? OnArmySizeChange;
    public event Action? OnArmyLimitAchieved;

    /// <summary>Carries the arguments of <see cref="ArmySizeIncrease"/>.</summary>
    public event Action<Vector3, int, bool, bool>? OnArmySizeIncrease;

    public IReadOnlyList<GroupData> GroupsData => groups;
    public int MaxArmySize => _additionalArmySize + playerModel.GetParameterValue(PlayerUpgrade.Parameter.ArmySize);

    /// <summary>Negative when the army is overbooked, which nothing here prevents.</summary>
    public int RemainedCapacity => MaxArmySize - _bookedCapacity;
    public string CounterValue => $"{_bookedCapacity}/{MaxArmySize}";

    /// <summary>Starts the counts afresh: restored spiders, eggs and buildings book and grant their slots again.</summary>
    public void Load()
    {
        (_bookedCapacity, _additionalArmySize) = (0, 0);
        SendChangeSizeEvent();
    }

    /// <summary>A positive count books slots, a negative one frees them.</summary>
    public void ChangeSlots(int slotsCount)
    {
        _bookedCapacity += slotsCount;
        SendChangeSizeEvent();
    }

    public void IncreaseAdditionalArmySize(int count)
    {
        _additionalArmySize += count;
        SendChangeSizeEvent();
    }

    public void SendChangeSizeEvent() => OnArmySizeChange?.Invoke(CounterValue);

    public void ArmyLimitAchieved() => OnArmyLimitAchieved?.Invoke();

    /// <summary>Announces new places. The HUD flies them to its counter, and adds each as it lands if so asked.</summary>
    public void ArmySizeIncrease(Vector3 from, int count, bool fromWorld, bool increaseAdditionalSize) =>
        OnArmySizeIncrease?.Invoke(from, count, fromWorld, increaseAdditionalSize);

    /// <summary>A hatchling has no model in the groups, and gets the first.</summary>
    public SpiderModel? GetModelByType(SpiderType type) =>
        _spidersModels.Find(model => type == SpiderType.Child || model.Type == type);

    public List<SpiderModel> GetAvailableSpiders() =>
        _spidersModels.FindAll(model => model.Level >= 0 && model.RequiredSlots <= RemainedCapacity);

    public bool IsAnySpidersForUnlock() =>
        _spidersModels.Exists(model => model.Level < 0 && model.UnlockLevel <= playerModel.Level);

    public bool IsAnySpiderAvailableForUpgrade(int mutagenCount) =>
        _spidersModels.Exists(model =>
            model.UnlockLevel <= playerModel.Level
            && !model.IsMaxLevel()
            && spidersPrices.GetPrice(model.Type, model.Level, Currency.Mutagen) <= mutagenCount
        );

    public Sprite? GetIconCircleBackground(GroupData.GroupType groupType) =>
        groups.FirstOrDefault(group => group.Type == groupType)?.IconCircleBackground;

    public Sprite? GetIconCircleBackground(SpiderModel spiderModel) =>
        groups.FirstOrDefault(group => group.SpiderModels.Contains(spiderModel))?.IconCircleBackground;
}
