/*
 * Adds the smaller structures of a camp to the MeshBuilder that the caller passes in, one per
 * method. No state is kept here, so the methods may be called in any order. Within a method the
 * order does count: Paint sets the colours for the shapes that follow it, so a shape moved past a
 * Paint changes colour. Heights are measured from the ground at y 0, and parts inside Mirrored are
 * given for the +x side only.
 */
using static Broodkeeper.Art.CampColors;
using static Broodkeeper.Art.Palette;

namespace Broodkeeper.Art;

/// <summary>The lesser structures of the humans' camps, facing +z and about 1.2 in radius.</summary>
internal static class CampSheds
{
    /// <summary>
    /// The straw tiers overlap so that no gap shows: the second starts at y 1.05, below the first
    /// one's top at 1.15, and the third at 1.65, below 1.75. Each starts wider than the tier
    /// beneath it ends, 1.25 over 1 and 0.8 over 0.6, which makes the eaves.
    /// </summary>
    public static void Haystack(MeshBuilder mesh) =>
        mesh.Paint(Copper, Straw)
            .Lathe(default, [(1.05f, 0), (1.2f, 0.6f), (1, 1.15f)], 8)
            .Lathe(new(0, 1.05f, 0), [(1.25f, 0), (0.6f, 0.7f)], 8, capped: false)
            .Lathe(new(0, 1.65f, 0), [(0.8f, 0), (0, 0.6f)], 7, capped: false)
            .Paint(DarkTimber)
            .Limb(new(0, 2, 0), new(0.05f, 2.7f, 0), 0.08f, 0.05f)
            .Limb(new(0.9f, 0, 1.2f), new(0.6f, 1.9f, 0.85f), 0.05f, 0.05f)
            .Paint(Steel)
            .Plate(
                new(0.58f, 1.85f, 0.86f),
                [
                    new(-0.28f, 0),
                    new(0.28f, 0),
                    new(0.28f, 0.6f),
                    new(0.14f, 0.15f),
                    new(0, 0.6f),
                    new(-0.14f, 0.15f),
                    new(-0.28f, 0.6f),
                ],
                0.05f,
                new(-10, 0, 9)
            );

    /// <summary>
    /// The cover has radius 0.85 and its red hoops 0.89, so they stand 0.04 proud of the cloth. The
    /// dark opening runs to z 0.62, just past the cover's end at 0.6, or it would be hidden.
    /// </summary>
    public static void Wagon(MeshBuilder mesh) =>
        mesh.Paint(DarkTimber, Timber)
            .Taper(new(0, 0.5f, 0), new(1.3f, 1.9f), new(1.6f, 2.1f), 0.55f)
            .Paint(Sailcloth)
            .Limb(new(0, 1.25f, -1), new(0, 1.25f, 0.6f), 0.85f, 0.85f, 8)
            .Paint(Red)
            .Limb(new(0, 1.25f, 0.4f), new(0, 1.25f, 0.65f), 0.89f, 0.89f, 8, capped: false)
            .Limb(new(0, 1.25f, -0.75f), new(0, 1.25f, -0.5f), 0.89f, 0.89f, 8, capped: false)
            .Paint(Doorway)
            .Limb(new(0, 1.3f, 0.55f), new(0, 1.3f, 0.62f), 0.55f, 0.55f, 8)
            .Mirrored(side =>
                side.Wheel(new(0.88f, 0.5f, -0.5f), 0.52f, DarkTimber)
                    .Wheel(new(0.88f, 0.4f, 0.65f), 0.42f, DarkTimber)
                    .Paint(Timber)
                    .Limb(new(0.4f, 0.6f, 0.9f), new(0.35f, 0.05f, 1.9f), 0.06f, 0.06f)
            );

    public static void LogPile(MeshBuilder mesh)
    {
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 3 - row; i++)
        {
            // Half a step per row centres each row over the gaps below: x is −0.72, 0 and 0.72 in
            // row 0, −0.36 and 0.36 in row 1, and 0 in row 2. The step of 0.72 is less than a
            // log's thickness of 0.78, so neighbours press together. Logs with an odd i + row
            // stick out 0.18 further in z.
            var centre = new Vector3((i - 1 + row * 0.5f) * 0.72f, 0.36f + row * 0.6f, (i + row) % 2 * 0.18f);
            mesh.Log(centre - Vector3.UnitZ, centre + Vector3.UnitZ, 0.39f);
        }
        mesh.Paint(DarkTimber).Mirrored(side => side.Limb(new(1.15f, 0, 0.3f), new(1.2f, 1.3f, 0.3f), 0.1f, 0.07f));
    }

    /// <summary>
    /// The cut face lies 0.01 above the block's top at 0.95, and the ring 0.01 above that, since
    /// surfaces at one height would flicker.
    /// </summary>
    public static void ChoppingBlock(MeshBuilder mesh) =>
        mesh.Paint(DarkTimber, Timber)
            .Lathe(default, [(1.2f, 0), (0.9f, 0.3f), (0.85f, 0.95f)], 8)
            .Paint(CutWood)
            .Disc(new(0, 0.96f, 0), 0.72f, 8)
            .Paint(Timber)
            .Ring(new(0, 0.97f, 0), 0.34f, 0.4f, 8)
            .Paint(Steel)
            .Plate(
                new(0, 0.85f, 0),
                [new(-0.6f, 0), new(0.55f, 0), new(0.25f, 1), new(-0.25f, 1)],
                0.16f,
                new(0, 0, 18)
            )
            .Paint(Red)
            .Limb(new(-0.65f, 1.45f, 0), new(1.5f, 2.5f, 0), 0.13f, 0.11f, 5)
            .Log(new(-1, 0.22f, 0.9f), new(-0.1f, 0.22f, 1.3f), 0.22f);

    /// <summary>
    /// The rope starts on the jib, which at x −0.9 is at about y 3.37 and z 0.65. It ends at 1.9,
    /// inside the stone block, whose top is at 1.6 + 0.35 = 1.95. Moving the jib means moving both.
    /// </summary>
    public static void Crane(MeshBuilder mesh) =>
        mesh.Paint(ShadedStone)
            .Prism(default, 1.1f, 0.95f, 0.4f, 6)
            .Paint(Timber)
            .Box(new(0.3f, 1.8f, 0), new(0.3f, 3, 0.3f))
            .Limb(new(1, 2.7f, -0.4f), new(-1, 3.4f, 0.7f), 0.17f, 0.13f)
            .Limb(new(0.3f, 1.8f, 0), new(-0.5f, 3.2f, 0.42f), 0.09f, 0.09f)
            .Wheel(new(0.6f, 1, 0), 0.55f, Banner(CampType.Shaft))
            .Paint(CutWood)
            .Limb(new(-0.9f, 3.35f, 0.65f), new(-0.9f, 1.9f, 0.65f), 0.04f, 0.04f, 3)
            .Paint(ShadedStone, Color.White)
            .Box(new(-0.9f, 1.6f, 0.65f), new(0.95f, 0.7f, 0.75f), new(0, 25, 0));

    /// <summary>
    /// The tip starts at 2.6 with the shaft's top width of 0.65, and its zero top size closes it to
    /// a point. The diamond sits on the sloping front: at y 1.5 the shaft is about 0.84 wide, so
    /// its face is at z −0.2 + 0.42 = 0.22, and the 5 degree tilt follows the slope.
    /// </summary>
    public static void Obelisk(MeshBuilder mesh) =>
        mesh.Paint(ShadedStone, PaleStone)
            .Box(new(0, 0.3f, -0.2f), new(1.6f, 0.6f, 1.6f))
            .Box(new(0.7f, 0.25f, 0.95f), new(0.8f, 0.5f, 0.55f), new(0, 20, 0))
            .Box(new(-0.6f, 0.2f, 0.95f), new(0.6f, 0.4f, 0.5f), new(0, -15, 0))
            .Paint(PaleStone, Color.White)
            .Taper(new(0, 0.6f, -0.2f), new(1, 1), new(0.65f, 0.65f), 2)
            .Paint(Banner(CampType.Shaft))
            .Taper(new(0, 2.6f, -0.2f), new(0.65f, 0.65f), default, 0.55f)
            .Box(new(0, 1.5f, 0.22f), new(0.36f, 0.36f, 0.08f), new(-5, 0, 45));

    /// <summary>
    /// The rim is a solid box with its top at 1.28, so the dark polygon at 1.29 is what makes the
    /// cart look hollow.
    /// </summary>
    public static void OreCart(MeshBuilder mesh) =>
        mesh.Paint(Slate, Iron)
            .Taper(new(0, 0.35f, 0), new(1.1f, 1.5f), new(1.5f, 2), 0.85f)
            .Paint(Banner(CampType.Mine))
            .Box(new(0, 1.2f, 0), new(1.62f, 0.16f, 2.12f))
            .Paint(Doorway)
            .Polygon(
                new(-0.66f, 1.29f, 0.9f),
                new(0.66f, 1.29f, 0.9f),
                new(0.66f, 1.29f, -0.9f),
                new(-0.66f, 1.29f, -0.9f)
            )
            .Paint(Copper * 0.7f, Gold, 0.1f)
            .Blob(new(0, 1.3f, -0.3f), new(0.68f, 0.6f, 0.62f), 6, 3, lumpiness: 0.25f)
            .Blob(new(0.05f, 1.3f, 0.45f), new(0.6f, 0.45f, 0.5f), 5, 3, lumpiness: 0.25f)
            .Mirrored(side =>
                side.Wheel(new(0.66f, 0.38f, 0.5f), 0.32f, Doorway)
                    .Wheel(new(0.66f, 0.38f, -0.5f), 0.32f, Doorway)
                    .Paint(Steel)
                    .Box(new(0.66f, 0.06f, 0), new(0.1f, 0.1f, 2.8f))
            );

    /// <summary>
    /// The spark, 0.15 in radius, is centred close enough to the fuse's last point to swallow its
    /// end.
    /// </summary>
    public static void PowderKegs(MeshBuilder mesh) =>
        mesh.Barrel(new(-0.55f, 0, 0.35f), Red, 1.15f)
            .Barrel(new(0.55f, 0, 0.45f), Red, 1.15f)
            .Crate(new(0, 0, -0.6f), 1.1f, 15)
            .Barrel(new(0, 1.12f, 0), Red, 1.1f)
            .Paint(CutWood)
            .Tube([(new(0, 2.2f, 0), 0.05f), (new(0.1f, 2.55f, 0), 0.05f), (new(0.4f, 2.65f, 0), 0.05f)], 3)
            .Paint(Lamplight, 1)
            .Blob(new(0.45f, 2.66f, 0), 0.15f, 4, 2);

    /// <summary>
    /// The lid is a whole eight-sided bar whose lower half is sunk in the box. The gold bands
    /// repeat both shapes slightly larger, 0.73 against 0.68 for the lid, so they must grow with
    /// them.
    /// </summary>
    public static void Chest(MeshBuilder mesh) =>
        mesh.Paint(DarkTimber, Timber)
            .Box(new(0, 0.4f, -0.3f), new(1.9f, 0.8f, 1.3f))
            .Paint(Red)
            .Limb(new(-0.94f, 0.85f, -0.3f), new(0.94f, 0.85f, -0.3f), 0.68f, 0.68f, 8)
            .Paint(Gold, 0.3f)
            .Mirrored(side =>
                side.Box(new(0.68f, 0.4f, -0.3f), new(0.22f, 0.84f, 1.38f))
                    .Limb(new(0.57f, 0.85f, -0.3f), new(0.79f, 0.85f, -0.3f), 0.73f, 0.73f, 8)
            )
            .Box(new(0, 0.8f, 0.38f), new(0.4f, 0.48f, 0.14f))
            .Prism(new(0.55f, 0, 0.95f), 0.28f, 0.28f, 0.45f)
            .Prism(new(0.05f, 0, 1.1f), 0.28f, 0.28f, 0.2f)
            .Paint(Red, 0.4f)
            .Lathe(new(-0.7f, 0, 0.95f), [(0.2f, 0), (0.36f, 0.3f), (0.12f, 0.62f), (0.14f, 0.85f)], 6);

    /// <summary>
    /// The ribs run from 0.45 to 1.95, just the height of the glowing column, and stand outside it:
    /// their centres are about 0.82 from the axis and the column's radius is 0.78.
    /// </summary>
    public static void Vat(MeshBuilder mesh) =>
        mesh.Paint(Iron)
            .Prism(default, 1.1f, 0.95f, 0.45f, 8)
            .Paint(Color.Hex(0x2FB040), Brew, 0.75f)
            .Prism(new(0, 0.45f, 0), 0.78f, 0.78f, 1.5f, 8)
            .Paint(Steel)
            .Lathe(new(0, 1.95f, 0), [(0.92f, 0), (0.92f, 0.18f), (0.35f, 0.5f)], 8)
            .Paint(Copper)
            .Around(4, (rib, _) => rib.Box(new(0.58f, 1.2f, 0.58f), new(0.14f, 1.5f, 0.14f)))
            .Tube([
                (new(0, 2.4f, 0), 0.14f),
                (new(0, 2.8f, -0.3f), 0.14f),
                (new(0, 2.5f, -1.1f), 0.14f),
                (new(0, 0, -1.2f), 0.14f),
            ]);
}
