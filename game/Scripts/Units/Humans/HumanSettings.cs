namespace Broodkeeper.Units;

/// <summary>What all humans share, and their kinds.</summary>
/// <param name="CenterRadius">How far from the world's origin random walks lead.</param>
public sealed record HumanSettings(
    float CenterRadius,
    Poison Poison,
    Color PoisonedColor,
    WrappingSettings Wrapping,
    IReadOnlyList<HumanConfig> Kinds
)
{
    public HumanConfig this[HumanType type] => Kinds.First(kind => kind.Type == type);
}
