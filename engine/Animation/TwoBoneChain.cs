namespace Broodkeeper.Engine;

/// <summary>Inverse kinematics for a limb with one bend.</summary>
public readonly record struct TwoBoneChain(float Upper, float Lower)
{
    /// <summary>
    /// Where the middle joint lies when it bends towards <paramref name="bend"/>. A limb whose end is out of reach
    /// stays a little bent and stretches, so that a planted foot never leaves the ground.
    /// </summary>
    public Vector3 Joint(Vector3 root, Vector3 end, Vector3 bend)
    {
        var distance = Vector3.Distance(root, end);
        var along = (end - root).Normalized;
        var span = Math.Clamp(distance, MathF.Abs(Upper - Lower) + 1e-3f, (Upper + Lower) * 0.97f);
        var forward = (Upper * Upper - Lower * Lower + span * span) / (2 * span);
        var sideways = MathF.Sqrt(MathF.Max(Upper * Upper - forward * forward, 0));
        var outward = (bend - along * Vector3.Dot(bend, along)).Normalized;
        return root + along * (forward * MathF.Max(distance / span, 1)) + outward * sideways;
    }
}
