/*
 * Runs a frame after the spawn, when the raider's position is its home, and clears the cocoon flag
 * left from an earlier life.
 */
namespace Broodkeeper.Scorpions.States;

/// <summary>Also remembers where home is.</summary>
public sealed class RaiderInitState(ScorpionRaider raider) : InitState(raider)
{
    private ScorpionRaider Raider { get; } = raider;

    protected override void Init()
    {
        base.Init();
        (Raider.RaiderParams.WithCocoon, Raider.RaiderParams.StartPoint) = (false, Raider.Node.Position);
    }
}
