/*
 * Builds the particle templates of the game's effects, each a small mesh paired with one of four
 * shared materials and with curves for its growth and opacity over a particle's life. The private
 * materials, curve and colour stand first because static fields are set in the order they are
 * written, and the emitters read them. Some emitters are copies of an earlier one made by `with`,
 * so the earlier one must stay above. Spokes, Bar and Band draw the shapes that are too long to
 * write in place.
 */
namespace Broodkeeper.Art;

/// <summary>The kinds of particle that effects are made of, each white, about 1 across and waiting for its colour.</summary>
internal static class Motes
{
    /// <summary>
    /// No blend is set here, so particles that use it leave by shrinking, as Chip does, and not by
    /// opacity.
    /// </summary>
    private static readonly Material Solid = new();
    private static readonly Material Bright = new() { Unlit = true };
    private static readonly Material Sheer = new() { Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Light = new() { Blend = Blend.Additive, Unlit = true };
    private static readonly Curve FadeOut = new((0.25f, 1), (1, 0));
    /// <summary>
    /// White with no alpha, not black, so that Band's edge loses only its opacity and keeps its hue
    /// on the way out.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>Flat and sheer, because a solid ball of dust looks like a rock.</summary>
    public static readonly Emitter Cloud = new(
        new(b =>
            b.Paint(Color.White * 0.9f)
                .Around(3, (lobe, i) => lobe.Disc(new(0, 0, 0.38f), 0.45f - i * 0.06f, 9))
                .Paint(Color.White)
                .Disc(new(0, 0.02f, 0), 0.46f, 10)
        ),
        Sheer
    )
    {
        Attitude = Attitude.Camera,
        Nearer = 0.6f,
        Spin = 70,
        Opacity = new((0.55f, 0.92f), (1, 0)),
    };

    public static readonly Emitter Bubble = new(new(b => b.Paint(Color.White, 0.75f).Blob(default, 0.5f, 5, 3)), Solid);

    /// <summary>
    /// Full size until 0.7 of its life, then it shrinks to nothing.
    /// </summary>
    public static readonly Emitter Chip = new(new(b => b.Blob(default, new Vector3(0.55f, 0.22f, 0.4f), 4, 2)), Solid)
    {
        Spin = 520,
        Gravity = 20,
        Growth = new((0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// Takes its material, spin, gravity and growth from Chip, so a change there changes planks
    /// too.
    /// </summary>
    public static readonly Emitter Plank = Chip with { Mesh = new(b => b.Box(default, new(1, 0.12f, 0.26f))) };

    /// <summary>
    /// The profile runs as radius and height: the point at -0.9 is the long tail, and the widest
    /// ring, at 0.15, sits near the blunt end.
    /// </summary>
    public static readonly Emitter Drop = new(
        new(b => b.Paint(Color.White, 0.6f).Lathe(default, [(0, -0.9f), (0.5f, 0.15f), (0, 0.55f)], 4)),
        Solid
    )
    {
        Attitude = Attitude.Flight,
        Gravity = 16,
    };

    public static readonly Emitter Streak = new(
        new(b => b.Lathe(default, [(0, -0.7f), (0.09f, 0.2f), (0, 0.5f)], 3)),
        Bright
    )
    {
        Attitude = Attitude.Flight,
    };

    public static readonly Emitter Flame = new(
        new(b => b.Lathe(default, [(0, -0.3f), (0.36f, 0), (0, 1.3f)], 4)),
        Bright
    )
    {
        Attitude = Attitude.Upright,
        Spin = 160,
        Growth = new((0, 0.5f), (0.25f, 1), (1, 0)),
    };

    public static readonly Emitter Star = new(new(b => Spokes(b, 4, 0.16f)), Bright)
    {
        Attitude = Attitude.Camera,
        Spin = 120,
    };

    /// <summary>The jagged pop of a blow.</summary>
    public static readonly Emitter Pow = new(new(b => Spokes(b, 7, 0.24f)), Bright)
    {
        Attitude = Attitude.Camera,
        Nearer = 2,
        Life = 0.16f,
        Growth = new((0, 0.5f), (0.35f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Around already turns the second copy by 180 degrees, which would lay it on the first. The
    /// extra 270 makes 450, which is 90, so the bars cross.
    /// </summary>
    public static readonly Emitter Cross = new(
        new(b => b.Around(2, (m, i) => m.Group(default, new(0, i * 270, 0), Bar))),
        Bright
    )
    {
        Attitude = Attitude.Camera,
    };

    public static readonly Emitter Glow = new(new(b => b.Halo(default, 0.5f, 0.06f, 10)), Light)
    {
        Attitude = Attitude.Camera,
        Growth = new((0, 0.5f), (0.3f, 1)),
        Opacity = FadeOut,
    };

    /// <summary>A flicker of lamplight on the ground.</summary>
    public static readonly Emitter Lamplight = Glow with
    {
        Material = new() { Blend = Blend.Light, Unlit = true },
        Attitude = Attitude.Upright,
        Origin = new(0, 0.1f, 0),
        Growth = new((0, 1)),
        Opacity = new((0, 0), (0.5f, 1), (1, 0)),
    };

    /// <summary>A ring that races outwards over the ground.</summary>
    public static readonly Emitter Wave = new(new(b => Band(b, new(0.5f, 0), new(0.34f, 0))), Sheer)
    {
        // The first key lies before birth, so a new ring starts halfway between -1 and 1, at size
        // 0, already growing.
        Attitude = Attitude.Upright,
        Origin = new(0, 0.12f, 0),
        Growth = new((-1, -1), (1, 1)),
        Opacity = FadeOut,
    };

    /// <summary>A wall of light that stands on a circle and fades towards its top.</summary>
    public static readonly Emitter Pillar = new(
        new(b => Band(Band(b, new(0.5f, 0), new(0.54f, 0.9f)), new(0.49f, 0), new(0.53f, 0.9f), true)),
        Sheer
    )
    {
        Attitude = Attitude.Upright,
        Growth = new((0, 0.4f), (0.25f, 1), (1, 1.1f)),
        Opacity = new((0, 0), (0.12f, 1), (0.4f, 0.8f), (1, 0)),
    };

    private static void Bar(MeshBuilder b) =>
        b.Polygon(new(-0.5f, 0, 0.17f), new(0.5f, 0, 0.17f), new(0.5f, 0, -0.17f), new(-0.5f, 0, -0.17f));

    /// <summary>
    /// Draws one kite for each point, from the centre to a tip at 0.55. Its side corners lie half a
    /// step to each side, so neighbours share them: with 4 points they stand at -45 and 45 degrees,
    /// and the next kite starts at 45.
    /// </summary>
    private static void Spokes(MeshBuilder builder, int points, float waist)
    {
        var (left, right) = (Vector3.FromYaw(-180f / points) * waist, Vector3.FromYaw(180f / points) * waist);
        builder.Around(points, (b, _) => b.Polygon(default, left, new(0, 0, 0.55f), right));
    }

    /// <summary>A round strip from a solid edge to a clear one, each given as a radius and a height.</summary>
    private static MeshBuilder Band(MeshBuilder builder, Vector2 solid, Vector2 clear, bool facesIn = false)
    {
        const int sides = 20;
        // A negative step walks the circle the other way, which reverses the triangles' winding
        // and so the side they face. Pillar draws both, with the inner wall 0.01 nearer the middle
        // so that the two don't coincide.
        var turn = (facesIn ? -360f : 360f) / sides;
        return builder.Around(
            sides,
            (b, _) =>
                b.Triangle(At(solid, 0), Color.White, At(solid, turn), Color.White, At(clear, turn), Clear)
                    .Triangle(At(solid, 0), Color.White, At(clear, turn), Clear, At(clear, 0), Clear)
        );

        // Yaw 0 points along +z, and the edge's Y lifts the point off the ground.
        static Vector3 At(Vector2 edge, float yaw) => Vector3.FromYaw(yaw) * edge.X + Vector3.Up * edge.Y;
    }
}
