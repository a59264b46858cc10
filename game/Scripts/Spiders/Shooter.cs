namespace Broodkeeper.Spiders;

/// <summary>The fighter that spits poison from afar.</summary>
public sealed class Shooter(SpiderParts parts) : Warrior(parts)
{
    public required ShooterWrapper ShooterWrapper { get; init; }

    protected override SpiderStateMachine InitStateMachine() => new ShooterStateMachine(this);
}
