namespace Broodkeeper.Units;

/// <summary>What a builder wires into every human.</summary>
/// <param name="Config">The kind it is until it is given another.</param>
public sealed record HumanParts(
    WalkerParts Walker,
    HumanSettings Settings,
    HumanConfig Config,
    HumanSkinController SkinController,
    TextRenderer StrengthIndicator,
    Node PoisonFX,
    Provider Provider,
    Cocoon Cocoon
);
