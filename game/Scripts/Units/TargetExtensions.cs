namespace Broodkeeper.Units;

public static class TargetExtensions
{
    /// <summary>Dead, or gone back to its pool alive, as a raider that got home and a grown hatchling do.</summary>
    public static bool IsGone(this IHealth target) => target.HealthHandler.IsDead || !target.Node.ActiveInHierarchy;

    /// <summary>Whether the target is within a radius plus its own width.</summary>
    public static bool Reaches(this Node origin, IHealth target, float radius) =>
        origin.GetSqrDistance(target.Node) <= (radius + target.DamageRadiusModifier).GetSqr();
}
