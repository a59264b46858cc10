/*
 * Builds a scorpion from many small plates, each with a strip of trim colour at its rear edge.
 * Shape joins the pieces: Back and Head write into one thorax mesh, two Links and a Stinger make
 * the tail, and Claw makes the jaw. The crowned flag adds spikes to back, head, tail and claws and
 * changes nothing else. Size and Height are not set here, so a caller that needs other than the
 * defaults adds them using a with expression, as ScorpionShapes does for the boss.
 */
namespace Broodkeeper.Art;

/// <summary>A scorpion modelled plate by plate: too fine for a crowd, and so kept for the boss and for portraits.</summary>
internal static class ArmouredScorpion
{
    private const int BackPlates = 4;

    public static SpiderShape Shape(Coat coat, Color dark, bool isCrowned)
    {
        // Each point serves twice, as the end of one link's mesh and as the joint of the next tail
        // part. Changing it in one use alone would tear the tail open.
        var (low, middle) = (new Vector3(0, 0.25f, -0.56f), new Vector3(0, 0.56f, -0.2f));
        return new SpiderShape
        {
            Ride = 0.34f,
            Thorax = new(b => Head(Back(b, coat, isCrowned), coat, isCrowned)),
            Tail =
            [
                new(new(0, 0.04f, -0.52f), new(b => Link(b, coat, low, 0.22f, isCrowned))),
                new(low, new(b => Link(b, coat, middle, 0.19f, isCrowned))),
                new(middle, new(b => Stinger(b, coat))),
            ],
            Jaw = new(new(0.24f, 0, 0.42f), new(b => Claw(b, coat, dark, isCrowned))),
            Legs = SpiderLegs.Plain(dark, coat.Main * 1.1f, coat.Trim, 0.062f, 1.1f) with
            {
                FirstAngle = 66,
                LastAngle = 140,
            },
        };
    }

    /// <summary>Overlapping plates with a glowing seam behind each.</summary>
    private static MeshBuilder Back(MeshBuilder b, Coat coat, bool isCrowned)
    {
        // Plates run from rear to front at -0.62, -0.39, -0.16 and 0.07. Each is 0.24 long at a
        // spacing of 0.23, so neighbours overlap by 0.01. The sine makes the girth swell and then
        // ease off: about 0.3, 0.39, 0.44 and 0.42.
        for (var i = 0; i < BackPlates; i++)
        {
            var (rear, girth) = (new Vector3(0, 0, -0.62f + 0.23f * i), 0.3f + 0.14f * MathF.Sin(0.7f * i));
            // The Y scale of 0.66 flattens the round limbs into a broad, low back.
            b.Group(
                rear,
                default,
                new Vector3(1, 0.66f, 1),
                plate =>
                    plate
                        .Paint(coat.Trim, 0.8f)
                        .Limb(new(0, 0, -0.05f), default, girth * 0.9f, girth, 8, capped: false)
                        .Paint(coat.Main * 0.6f, coat.Main * 1.2f, 0.2f)
                        .Limb(default, new(0, 0, 0.24f), girth, girth * 0.92f, 8, capped: false)
            );
            // Spikes are added outside the flattened group, so they keep their full height; the
            // foot moves outwards with the plate's girth.
            if (isCrowned)
                b.Mirrored(m =>
                    Spike(m, coat, rear + new Vector3(girth * 0.6f, 0.14f, 0.1f), new(0.2f, 0.24f, -0.12f))
                );
        }
        // Handing back the builder lets Shape pass it straight to Head, so the back is built first
        // and the head joins the same mesh.
        return b;
    }

    private static void Head(MeshBuilder b, Coat coat, bool isCrowned)
    {
        b.Paint(coat.Main * 0.6f, coat.Main * 1.25f, 0.2f)
            .Blob(new(0, 0.02f, 0.36f), new Vector3(0.4f, 0.28f, 0.36f), 8, 4)
            .Mirrored(m =>
                m.Paint(coat.Mark, 1)
                    .Blob(new(0.13f, 0.16f, 0.62f), new Vector3(0.1f, 0.07f, 0.07f), 6, 3, new(0, 0, 25))
                    .Blob(new(0.28f, 0.13f, 0.54f), 0.05f, 4, 2)
                    .Paint(BroodColors.Ivory, 0.4f)
                    .Tube(
                        [
                            (new(0.1f, 0, 0.62f), 0.07f),
                            (new(0.14f, -0.03f, 0.8f), 0.05f),
                            (new(0.04f, -0.12f, 0.92f), 0),
                        ],
                        4,
                        false
                    )
            );
        if (!isCrowned)
            return;
        // Five spikes fan out across the head, the middle one tallest: they rise 0.3, 0.36, 0.42,
        // 0.36 and 0.3. The loop covers both sides itself and so needs no mirroring.
        for (var i = -2; i <= 2; i++)
            Spike(b, coat, new(0.11f * i, 0.22f, 0.38f), new(0.12f * i, 0.42f - 0.06f * Math.Abs(i), -0.1f));
    }

    /// <summary>
    /// The link starts at its joint, the origin, and reaches to the given end, where the next tail
    /// part is hinged.
    /// </summary>
    private static void Link(MeshBuilder b, Coat coat, Vector3 end, float radius, bool isCrowned)
    {
        // Two plated segments fill one link, starting at 0 and at half of it. A plate spans 0.08
        // to 0.52 of the link, so the second ends at 1.02, just beyond the next joint. The cast
        // gives the collection expression the type that foreach needs.
        foreach (var start in (Vector3[])[default, end / 2])
        {
            b.Paint(coat.Trim, 0.8f)
                .Limb(start - end * 0.1f, start + end * 0.12f, radius * 0.62f, radius * 0.8f, 6, capped: false)
                .Paint(coat.Main * 0.7f, coat.Main * 1.25f, 0.2f)
                .Tube(
                    [
                        (start + end * 0.08f, radius * 0.8f),
                        (start + end * 0.32f, radius),
                        (start + end * 0.52f, radius * 0.55f),
                    ],
                    6,
                    false
                );
            // The spikes stand near the plate's widest ring, with their feet at 0.7 of the radius
            // so that they are sunk in the plate.
            if (isCrowned)
                b.Mirrored(m =>
                    Spike(m, coat, start + end * 0.3f + Vector3.UnitX * radius * 0.7f, new(0.22f, 0.04f, -0.08f))
                );
        }
    }

    /// <summary>
    /// Starts 0.08 below its joint to overlap the end of the last link, then swells into the bulb
    /// and ends in a barb that curves forwards and down.
    /// </summary>
    private static void Stinger(MeshBuilder b, Coat coat) =>
        b.Paint(coat.Main * 0.7f, coat.Main * 1.25f, 0.2f)
            .Tube(
                [(new(0, -0.08f, -0.04f), 0.1f), (new(0, 0.12f, 0.05f), 0.17f), (new(0, 0.24f, 0.22f), 0.1f)],
                6,
                false
            )
            .Paint(coat.Trim, coat.Mark, 0.8f)
            .Blob(new(0, 0.29f, 0.4f), new Vector3(0.21f, 0.2f, 0.26f), 8, 4)
            .Paint(BroodColors.Ivory, coat.Mark, 0.6f)
            .Tube([(new(0, 0.3f, 0.58f), 0.1f), (new(0, 0.23f, 0.82f), 0.06f), (new(0, 0, 0.98f), 0)], 4, false);

    private static void Claw(MeshBuilder b, Coat coat, Color dark, bool isCrowned)
    {
        // The arm ends and the hand begins at this point, so moving it keeps them joined.
        var wrist = new Vector3(0.42f, 0.06f, 0.18f);
        b.Paint(dark, coat.Main * 1.2f, 0.2f)
            .Tube([(new(0, 0, -0.1f), 0.08f), (new(0.3f, 0.06f, -0.06f), 0.12f), (wrist, 0.08f)], 5, capped: false)
            .Group(
                wrist,
                new Vector3(0, -8, 0),
                hand =>
                {
                    // Two fingers bow apart and bend back towards each other; the outer one
                    // reaches 0.9 and the other 0.76.
                    hand.Paint(coat.Main * 0.7f, coat.Main * 1.25f, 0.2f)
                        .Blob(new(0, 0, 0.18f), new Vector3(0.25f, 0.19f, 0.29f), 7, 4)
                        .Paint(coat.Trim * 0.8f, coat.Trim * 1.15f, 0.5f)
                        .Tube(
                            [
                                (new(0.09f, 0, 0.3f), 0.15f),
                                (new(0.19f, 0, 0.56f), 0.13f),
                                (new(0.13f, 0, 0.76f), 0.08f),
                                (new(-0.04f, 0, 0.9f), 0),
                            ],
                            5,
                            false
                        )
                        .Tube(
                            [(new(-0.1f, 0, 0.3f), 0.11f), (new(-0.22f, 0, 0.54f), 0.08f), (new(-0.15f, 0, 0.76f), 0)],
                            5,
                            false
                        );
                    if (!isCrowned)
                        return;
                    Spike(hand, coat, new(0.08f, 0.12f, 0.22f), new(0.12f, 0.26f, -0.06f));
                    Spike(hand, coat, new(0.16f, 0.05f, 0.08f), new(0.24f, 0.1f, -0.12f));
                }
            );
    }

    /// <summary>
    /// Sets its own paint on the builder, so shapes that follow in the same recipe should choose
    /// theirs again. The reach is measured from the foot, and the spike tapers to a point there.
    /// </summary>
    private static void Spike(MeshBuilder b, Coat coat, Vector3 foot, Vector3 reach) =>
        b.Paint(coat.Mark, BroodColors.Ivory, 0.5f).Limb(foot, foot + reach, 0.055f, 0, 3, capped: false);
}
