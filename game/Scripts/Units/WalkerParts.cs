namespace Broodkeeper.Units;

/// <summary>What a builder wires into every pooled unit.</summary>
public sealed record WalkerParts(
    Agent Agent,
    Animator Animator,
    Node Body,
    BloodSplash DamageFX,
    HealthHandler HealthHandler
);
