namespace Broodkeeper.Zones;

/// <summary>One reward on a camp's panel: its icon and its amount.</summary>
public sealed class CampRewardElement(Image icon, Label text, IReadOnlyDictionary<RewardType, Sprite> sprites)
    : PoolableObject
{
    public RewardType Type { get; private set; }

    public void SetData(RewardType type, int count) =>
        (Type, icon.Sprite, text.Text) = (type, sprites[type], UIManager.ConvertFloat(count));
}
