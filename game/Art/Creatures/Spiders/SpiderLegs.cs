namespace Broodkeeper.Art;

/// <summary>Eight like legs: 0 to 3 on the left and 4 to 7 on the right, front to back. Bones lie along +z, knee side up.</summary>
public sealed record SpiderLegs(Mesh Thigh, Mesh Shin, TwoBoneChain Bones, float Reach)
{
    public const int Count = 8;
    private const float HipRadius = 0.22f;

    /// <summary>Degrees from straight ahead to the front leg.</summary>
    public float FirstAngle { get; init; } = 32;

    /// <summary>Degrees from straight ahead to the hind leg.</summary>
    public float LastAngle { get; init; } = 142;

    /// <summary>The leanest legs that read well: 15 triangles each, with a pointed foot of another colour.</summary>
    public static SpiderLegs Plain(Color dark, Color light, Color foot, float thickness, float reach = 1.2f)
    {
        var bones = new TwoBoneChain(0.52f * reach, 0.76f * reach);
        var (knee, ankle) = (Vector3.UnitZ * bones.Upper, new Vector3(0, 0.04f, bones.Lower * 0.55f));
        return new SpiderLegs(
            new(b =>
                b.Paint(dark, light, 0.25f)
                    .Tube([(knee * -0.4f, 0), (knee * 0.92f, thickness * 1.3f), (knee * 1.25f, 0)], 3)
            ),
            new(b =>
                b.Paint(dark, light, 0.25f)
                    .Limb(default, ankle, thickness * 1.05f, thickness * 0.9f, 3, capped: false)
                    .Paint(foot, 0.2f)
                    .Limb(ankle, new(0, 0, bones.Lower), thickness * 0.9f, 0, 3, capped: false)
            ),
            bones,
            reach
        );
    }

    /// <summary>Whether a leg belongs to the first of the two sets of four that step together.</summary>
    public static bool Leads(int leg) => (leg + leg / 4) % 2 == 0;

    public Vector3 Outward(int leg)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(FirstAngle, LastAngle, leg % 4 / 3f)));
        return new Vector3(leg < 4 ? -sin : sin, 0, cos);
    }

    public Vector3 Hip(int leg) => Outward(leg) * HipRadius;

    public Vector3 Rest(int leg) => Outward(leg) * Reach;
}
