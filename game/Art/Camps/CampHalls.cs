/*
 * Models one whole hall per method, into the builder it is given, about the origin and standing on
 * y = 0. CampArt chooses the method and enlarges the result, so the numbers here are smaller than
 * what is seen in the world. A paint holds until the next one, which makes the order of calls
 * matter, and parts are sunk into each other or set slightly proud so that no gaps show. The
 * treasury and the laboratory serve several peoples and are handed their cloth; the other halls
 * choose their own colours.
 */
using static Broodkeeper.Art.CampColors;
using static Broodkeeper.Art.Palette;

namespace Broodkeeper.Art;

/// <summary>The main buildings of the humans' camps, facing +z and about 2.2 in radius.</summary>
internal static class CampHalls
{
    /// <summary>
    /// A ring of equal panels, each drawn once facing +z and turned into place by Around, with the
    /// door, pennant and guy ropes added after.
    /// </summary>
    public static void Tent(MeshBuilder mesh)
    {
        // Must be even: the stripes alternate by i % 2, and an odd count would put two red panels
        // side by side where the ring closes.
        const int Panels = 12;
        // Sine and cosine of half a panel's angle, here 15 degrees, which Rim uses to find a
        // panel's two edges.
        var (sin, cos) = MathF.SinCos(MathF.PI / Panels);
        // From the ground up: the wall, the lower roof, the steep top that meets at one peak, and
        // a straw fringe. The roof starts at radius 2.35 and height 1.7, outside and below the
        // wall's top edge at 1.9 and 1.8, so that the eaves overhang and cover the joint.
        mesh.Around(
                Panels,
                (panel, i) =>
                    panel
                        .Paint(i % 2 == 0 ? Red : Sailcloth)
                        .Sheet(Rim(-1, 2.1f, 0), Rim(1, 2.1f, 0), Rim(1, 1.9f, 1.8f), Rim(-1, 1.9f, 1.8f))
                        .Sheet(Rim(-1, 2.35f, 1.7f), Rim(1, 2.35f, 1.7f), Rim(1, 0.95f, 2.5f), Rim(-1, 0.95f, 2.5f))
                        .Sheet(Rim(-1, 0.95f, 2.5f), Rim(1, 0.95f, 2.5f), new(0, 3.5f, 0))
                        .Paint(Straw)
                        .Sheet(Rim(-1, 2.35f, 1.7f), Rim(1, 2.35f, 1.7f), new(0, 1.3f, 2.3f))
            )
            .Paint(Doorway)
            .Plate(new(0, 0, 2), [new(-0.75f, 0), new(0.75f, 0), new(0, 1.7f)], 0.2f, new(-5, 0, 0))
            .Pennant(new(0, 3.3f, 0), 1.1f, Straw)
            .Paint(CutWood)
            .Mirrored(side => side.Limb(new(1.6f, 1.7f, 1.6f), new(2.1f, 0, 2.2f), 0.04f, 0.04f, 3));

        // The corner of a panel on its left (-1) or right (1) edge. At radius 2.1 that is x =
        // ±0.54 and z = 2.03. Because the edges lie exactly half a panel from the middle,
        // neighbours share their corners and the ring has no gaps.
        Vector3 Rim(int side, float radius, float y) => new(side * sin * radius, y, cos * radius);
    }

    /// <summary>
    /// A plain box and gable carry the shape; the logs, roof, openings and chimney are laid over
    /// them.
    /// </summary>
    public static void Cabin(MeshBuilder mesh)
    {
        // The solid core behind the logs. The upper taper narrows to no width in x while keeping
        // its depth, which gives the gable its ridge along z.
        mesh.Paint(DarkTimber, Timber)
            .Box(new(0, 0.95f, 0), new(3.1f, 1.9f, 2.7f))
            .Paint(CutWood)
            .Taper(new(0, 1.9f, 0), new(3.3f, 2.8f), new(0, 2.8f), 1.35f);
        // Four rounds, at 0.28, 0.78, 1.28 and 1.78. The step of 0.5 is less than a log's
        // thickness of 0.54, so no core shows between them. The side logs lie 0.1 higher than the
        // front ones and run past them, so the corners look interlocked.
        for (var y = 0.28f; y < 1.9f; y += 0.5f)
            mesh.Log(new(-1.95f, y, 1.35f), new(1.95f, y, 1.35f), 0.27f)
                .Mirrored(side => side.Log(new(1.55f, y + 0.1f, -1.6f), new(1.55f, y + 0.1f, 1.85f), 0.26f));
        // The door is centred at z = 1.6 so that its face, at 1.69, clears the front logs, which
        // bulge to 1.62. The dark plate at height 4 lies on the very top of the chimney, 2.2 +
        // 1.8, and reads as its hole.
        mesh.Roof(new(0, 1.85f, -0.15f), 4.3f, 3.3f, 1.6f, Banner(CampType.Woodcutter))
            .Opening(new(0, 0.75f, 1.6f), 0.85f, 1.4f)
            .Opening(new(0, 2.4f, 1.42f), 0.45f, 0.45f, isLit: true)
            .Paint(ShadedStone, PaleStone)
            .Taper(new(1.05f, 2.2f, -0.7f), new(0.8f, 0.8f), new(0.6f, 0.6f), 1.8f)
            .Paint(Doorway)
            .Box(new(1.05f, 4, -0.7f), new(0.4f, 0.04f, 0.4f));
    }

    /// <summary>
    /// A tapering stone block with a parapet, corner battlements and a cloth pyramid on top, and a
    /// striped awning over the door.
    /// </summary>
    public static void MasonsKeep(MeshBuilder mesh)
    {
        var cloth = Banner(CampType.Shaft);
        // The parapet is centred at 2.8, and so closes over the top of the walls at 2.7 and ends
        // at 2.95, where the pyramid begins. The pyramid's upper size is left at zero, which
        // brings it to a point.
        mesh.Paint(ShadedStone, PaleStone)
            .Taper(new(0, 0, -0.3f), new(3.5f, 3), new(3.1f, 2.7f), 2.7f)
            .Paint(PaleStone)
            .Box(new(0, 2.8f, -0.3f), new(3.6f, 0.3f, 3.2f))
            .Mirrored(side =>
                side.Paint(PaleStone)
                    .Box(new(1.45f, 3.2f, 0.95f), new(0.7f, 0.55f, 0.7f))
                    .Box(new(1.45f, 3.2f, -1.55f), new(0.7f, 0.55f, 0.7f))
                    .Paint(ShadedStone)
                    .Box(new(1.4f, 0.3f, 1.05f), new(0.9f, 0.55f, 0.5f))
                    .Box(new(1.45f, 1.3f, 0.95f), new(0.6f, 0.45f, 0.5f))
                    .Paint(DarkTimber)
                    .Limb(new(1.05f, 0, 2.1f), new(1.05f, 1.75f, 2.1f), 0.09f, 0.08f)
            )
            .Paint(cloth, Color.Lerp(cloth, Sailcloth, 0.3f))
            .Taper(new(0, 2.95f, -0.3f), new(2.3f, 2.1f), default, 1.3f)
            .Opening(new(0, 0.75f, 1.2f), 1, 1.45f);
        // Five strips, as wide as they are far apart, make a cloth of 2.4. For i = -1 the
        // remainder is -1 and not 1, so the test against 0 is what keeps the stripes symmetrical.
        // Tilted by 24 degrees, a strip has sunk to about 1.8 where the poles stand at z = 2.1,
        // just above their 1.75.
        for (var i = -2; i <= 2; i++)
            mesh.Paint(i % 2 == 0 ? cloth : Sailcloth)
                .Box(new(i * 0.48f, 2, 1.65f), new(0.48f, 0.08f, 1.25f), new(24, 0, 0));
    }

    /// <summary>
    /// A lumpy hill with a framed entrance, rails that lead out of it and crystals on its back.
    /// </summary>
    public static void MineMouth(MeshBuilder mesh)
    {
        // The tunnel is no hole but a dark box pushed through the hill: its face at z = 1.75 lies
        // in front of the hill's own front at 1.5, and the posts, reaching 1.9, frame it. Moving
        // the hill forward would swallow the entrance.
        mesh.Paint(Color.Hex(0x54403E), Color.Hex(0xB49478))
            .Blob(new(0, 0.5f, -0.5f), new(2.5f, 2.6f, 2), 8, 5, lumpiness: 0.14f)
            .Mirrored(side => side.Blob(new(1.6f, 0.3f, 0.5f), new(0.9f, 1.3f, 0.95f), 5, 3, lumpiness: 0.2f))
            .Paint(Doorway)
            .Box(new(0, 0.95f, 1.2f), new(1.7f, 1.9f, 1.1f))
            .Mirrored(side =>
                side.Paint(Timber)
                    .Box(new(0.95f, 1, 1.7f), new(0.36f, 2.05f, 0.4f), new(0, 0, 4))
                    .Paint(Steel)
                    .Box(new(0.36f, 0.1f, 2.3f), new(0.09f, 0.1f, 1.6f))
                    .Paint(Lamplight, 1)
                    .Blob(new(1.3f, 1.6f, 1.95f), 0.22f, 5, 3)
            )
            .Roof(new(0, 2, 1.3f), 2.8f, 1.5f, 0.7f, Banner(CampType.Mine))
            .Paint(DarkTimber)
            .Box(new(0, 0.05f, 2.2f), new(1.2f, 0.08f, 0.24f))
            .Box(new(0, 0.05f, 2.8f), new(1.2f, 0.08f, 0.24f))
            .Paint(Gold, 0.5f)
            .Cone(new(0.7f, 2.6f, -0.3f), 0.34f, 1.1f, 4, new(10, 0, -25))
            .Cone(new(1.1f, 2.3f, -0.1f), 0.26f, 0.8f, 4, new(20, 0, -55))
            .Cone(new(-1.1f, 2.3f, -0.3f), 0.3f, 0.9f, 4, new(15, 0, 40));
    }

    /// <summary>A bonus camp's hall: a storehouse on stilts under a golden roof, hung with its people's colour.</summary>
    public static void Treasury(MeshBuilder mesh, Color cloth) =>
        mesh.Paint(ShadedStone, PaleStone)
            .Prism(default, 2.2f, 1.9f, 0.9f, 8)
            .Paint(Sailcloth)
            .Prism(new(0, 0.9f, 0), 1.7f, 1.7f, 1.6f, 8)
            .Around(
                8,
                (side, i) =>
                    side.Paint(DarkTimber)
                        .Box(new(0.65f, 1.7f, 1.57f), new(0.2f, 1.6f, 0.2f))
                        .Paint(cloth)
                        .Sheet(new(-0.75f, 2.45f, 1.9f), new(0.75f, 2.45f, 1.9f), new(0, i == 0 ? 2.1f : 1.4f, 2))
            )
            .Paint(Copper, Gold)
            .Lathe(new(0, 2.45f, 0), [(2.1f, 0), (1.1f, 0.55f)], 8, capped: false)
            .Paint(cloth * 0.7f, cloth)
            .Lathe(new(0, 2.95f, 0), [(1.25f, 0), (0.95f, 0.4f)], 8)
            .Paint(Copper, Color.Hex(0xFFE680), 0.15f)
            .Lathe(new(0, 3.3f, 0), [(0.7f, 0), (0.9f, 0.4f), (0.4f, 0.9f), (0, 1.3f)], 8, capped: false)
            .Paint(DarkTimber)
            .Around(
                8,
                (rib, _) => rib.Limb(new(0.84f, 2.5f, 2.03f), new(0.42f, 3.03f, 1.02f), 0.1f, 0.08f, 3, capped: false)
            )
            .Opening(new(0, 1.4f, 1.6f), 0.7f, 1.1f, isLit: true)
            .Paint(PaleStone)
            .Box(new(0, 0.3f, 2), new(1.3f, 0.6f, 0.6f))
            .Box(new(0, 0.15f, 2.4f), new(1.3f, 0.3f, 0.6f))
            .Pennant(new(0, 4.3f, 0), 0.8f, cloth);

    /// <summary>A lab's hall: white walls under a huge flask of mutagen.</summary>
    public static void Laboratory(MeshBuilder mesh, Color cloth) =>
        mesh.Paint(Iron)
            .Prism(default, 2.2f, 2.1f, 0.35f, 10)
            .Paint(Steel * 0.8f, Steel)
            .Lathe(new(0, 0.35f, 0), [(1.95f, 0), (1.95f, 1.2f), (1.3f, 1.75f)], 10)
            .Paint(cloth)
            .Lathe(new(0, 1.3f, 0), [(2.05f, 0), (2.05f, 0.26f), (1.75f, 0.48f)], 10, capped: false)
            .Paint(Copper)
            .Prism(new(0, 2.05f, 0), 1.15f, 1.05f, 0.22f, 10)
            .Paint(Color.Hex(0x2FB040), Brew, 0.75f)
            .Lathe(new(0, 2.25f, 0), [(0.8f, 0), (1.15f, 0.45f), (0.95f, 0.95f)], 10)
            .Paint(Color.Hex(0x7CD8B8), Color.Hex(0xCFF7EC), 0.3f)
            .Lathe(new(0, 3.2f, 0), [(0.85f, 0), (0.33f, 0.4f), (0.33f, 0.85f), (0.45f, 0.9f)], 10)
            .Paint(Timber)
            .Prism(new(0, 4.1f, 0), 0.26f, 0.32f, 0.25f)
            .Mirrored(side =>
                side.Paint(Copper)
                    .Tube(
                        [
                            (new(0.9f, 2.8f, 0), 0.16f),
                            (new(2, 2.8f, 0.2f), 0.16f),
                            (new(2.3f, 2.3f, 0.3f), 0.16f),
                            (new(2.3f, 0, 0.3f), 0.2f),
                        ],
                        5
                    )
                    .Paint(Brew, 1)
                    .Box(new(1.1f, 0.9f, 1.5f), new(0.55f, 0.5f, 0.12f), new(0, 36, 0))
            )
            .Paint(Iron)
            .Box(new(0, 0.75f, 1.85f), new(1.2f, 1.5f, 0.6f))
            .Paint(Doorway)
            .Box(new(0, 0.65f, 2.1f), new(0.8f, 1.2f, 0.14f));
}
