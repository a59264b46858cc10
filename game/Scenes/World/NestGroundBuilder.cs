/*
 * Dresses the nest's soil with two meshes, silk and roots, and a ring of mushroom clumps. All of
 * them take their places from Rim, which finds the uneven border of the soil through
 * Terrain.ToNest. These are positions in the world, so the parent given to Build has to stand
 * unturned and unscaled at the origin. Roots and clumps that would land on used ground are left
 * out.
 */
namespace Broodkeeper.Scenes;

/// <summary>The silk and roots on the nest's soil, its glowing mushrooms and the spores that drift over them.</summary>
public static class NestGroundBuilder
{
    private const int Spokes = 15;
    private const int RootCount = 44;
    private const int Clumps = 17;
    /// <summary>
    /// Holds the silk just above the soil, so that the two do not lie in one plane.
    /// </summary>
    private const float Lift = 0.012f;

    private static readonly Material Gossamer = new() { Color = Palette.Silk.WithAlpha(0.2f) };

    /// <summary>
    /// Rim points, one for each spoke, are scaled towards the origin to make the rings, so the web
    /// takes on the soil's outline.
    /// </summary>
    private static readonly Mesh Web = new(b =>
    {
        Vector3[] rim =
        [
            .. Enumerable.Range(0, Spokes).Select(i => Rim(360f * i / Spokes + 7 * Noise.White(i, 0, layer: 17), 0)),
        ];
        var lift = Vector3.Up * Lift;
        for (var i = 0; i < Spokes; i++)
        {
            // The remainder joins the last spoke to the first and closes the web.
            var (from, to) = (rim[i], rim[(i + 1) % Spokes]);
            b.Ribbon([lift + from * 0.06f, lift + from], 0.13f, twoSided: false);
            // Between two spokes a thread sags inwards: the factor is 1 at t = 0 and t = 1, where
            // neighbouring threads meet, and 0.94 at t = 0.5.
            foreach (var ring in (float[])[0.06f, 0.16f, 0.29f, 0.44f, 0.6f, 0.77f, 0.92f])
                b.Ribbon(
                    [
                        .. ((float[])[0, 0.25f, 0.5f, 0.75f, 1]).Select(t =>
                            lift + Vector3.Lerp(from, to, t) * ring * (1 - 0.24f * t * (1 - t))
                        ),
                    ],
                    0.1f,
                    twoSided: false
                );
        }
    });

    /// <summary>The blight's roots, creeping out over the grass.</summary>
    private static readonly Mesh Roots = new(b =>
    {
        var rng = Noise.At(0, 0, layer: 19);
        b.Paint(Themes.Nest.Wild * 0.8f, Color.Hex(0x6a4a8c));
        for (var i = 0; i < RootCount; i++)
        {
            var foot = Rim(360f * i / RootCount + rng.Range(-3f, 3f), inset: 1.2f);
            // Up to half a unit of overlap is let through. A skipped root leaves its later draws
            // untaken, so the roots after it change shape too.
            if (Terrain.ToUsedGround(foot.XZ) < -0.5f)
                continue;
            // The sign alternates, -1 for even roots and 1 for odd ones, so neighbours bend
            // opposite ways.
            var bend = rng.Range(0.25f, 0.5f) * (i % 2 * 2 - 1);
            // Turned to the foot's bearing, local +Z points out of the nest. The tube starts below
            // the ground at z = -0.5 and thins to nothing at z = 3.4, so its open ends do not
            // show.
            b.Group(
                foot,
                new(0, foot.Yaw + rng.Range(-25f, 25f), 0),
                new(rng.Range(0.7f, 1.15f)),
                root =>
                    root.Tube(
                            [
                                (new(0, -0.3f, -0.5f), 0.3f),
                                (new(bend, 0.16f, 0.6f), 0.32f),
                                (new(-bend, 0.06f, 1.9f), 0.22f),
                                (new(bend, 0.03f, 3.4f), 0),
                            ],
                            capped: false
                        )
                        .Limb(new(0, 0.08f, 1.2f), new(bend * 3, 0.03f, 2.2f), 0.16f, 0, 3, capped: false)
                        .Limb(new(bend, 0.2f, 0.6f), new(bend, 0.9f, 0.9f), 0.16f, 0, 3, capped: false)
            );
        }
    });

    /// <summary>
    /// Scales the caps and also the sizes given to their SeeThrough, which must match what is
    /// drawn.
    /// </summary>
    private const float CapsScale = 1.3f;

    public static void Build(Node parent)
    {
        parent.AddChild("Roots").Showing(Roots, shadow: Shadow.Fine);
        parent.AddChild("Silk").Showing(Web, Gossamer, Shadow.None);
        for (var i = 0; i < Clumps; i++)
        {
            // The inset cycles through 1.6, 3.2 and 4.8, which staggers the clumps in three rows.
            var spot = Rim(360f * i / Clumps + 11, inset: 1.6f + i % 3 * 1.6f);
            if (Terrain.ToUsedGround(spot.XZ) < 0)
                continue;
            var clump = parent.Place("Foxfire", spot, yaw: i * 67);
            clump.Add(new GroundLight(3.2f, Palette.Acid.WithAlpha(0.26f)));
            // The caps grow about as tall as the queen, on the rim she crosses: they fade as the trees do.
            var caps = Themes.FoxfireClump;
            var spread = caps.Max.XZ.Length() * CapsScale;
            var fade = clump.Add(new SeeThrough(spread, caps.Max.Y * CapsScale) { Behind = spread + 0.5f });
            clump
                .Place("Caps", default, scale: CapsScale)
                .Showing(caps, fade.Material)
                .Add(
                    new AnimationSinScale
                    {
                        SpeedXY = new(1.8f),
                        PowerXY = new(0.06f, 0.1f),
                        SyncAxis = true,
                    }
                );
            clump
                .AddChild("Spore", Vector3.Up * 2)
                .Showing(Props.Spore, shadow: Shadow.None)
                .Add(new AnimationFlyAround { SpeedXY = new(0.7f, 1.1f), PowerXY = new(1.1f, 0.5f) });
        }
    }

    /// <summary>The point at a bearing that lies so far inside the soil's rim.</summary>
    private static Vector3 Rim(float bearing, float inset)
    {
        // Walks outwards from the origin in half units and stops at the first point that is no
        // longer deeper than the inset, so it can overshoot by up to a step. Without noise, on the
        // short axis, an inset of 1.6 passes 13.5 (-2.0) and stops at 14 (-1.5).
        var distance = 0f;
        while (Terrain.ToNest(WorldLayout.At(bearing, distance).XZ) < -inset)
            distance += 0.5f;
        return WorldLayout.At(bearing, distance);
    }
}
