/*
 * Extends MeshBuilder with the parts that halls, sheds and stockades repeat. Every method sets its
 * own paint before it draws and returns the builder, so that calls chain; a caller paints again
 * before its next shape, since the last colour used inside may still be in force.
 */
using static Broodkeeper.Art.CampColors;
using static Broodkeeper.Art.Palette;

namespace Broodkeeper.Art;

/// <summary>The small things that camp buildings are put together from.</summary>
internal static class CampFittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A trunk with pale cut ends.</summary>
        public MeshBuilder Log(Vector3 from, Vector3 to, float radius)
        {
            // The pale core is thinner than the bark but 0.03 longer at both ends, so it closes
            // the uncapped bark and shows as the cut face. The two ends must differ, for a log of
            // no length has no direction to normalize.
            var overhang = Vector3.Normalize(to - from) * 0.03f;
            return mesh.Paint(Timber)
                .Limb(from, to, radius, radius, 6, capped: false)
                .Paint(CutWood)
                .Limb(from - overhang, to + overhang, radius * 0.86f, radius * 0.86f, 6);
        }

        // The size is the barrel's height, and the other measures follow from it. The hoop's
        // radius of 0.48 lies just outside the belly's 0.47, or the wood would hide it.
        public MeshBuilder Barrel(Vector3 foot, Color color, float size = 1) =>
            mesh.Paint(color)
                .Lathe(foot, [(0.36f * size, 0), (0.47f * size, 0.5f * size), (0.36f * size, size)], 7)
                .Paint(Slate)
                .Lathe(foot, [(0.48f * size, 0.43f * size), (0.48f * size, 0.57f * size)], 7, capped: false);

        // A unit cube scaled about its centre, hence the lift by half the size: a crate of 0.8 is
        // centred 0.4 above its foot. The straps measure 1.04 and so stand proud of the planks.
        public MeshBuilder Crate(Vector3 foot, float size, float yaw) =>
            mesh.Group(
                foot + Vector3.UnitY * size / 2,
                new(0, yaw, 0),
                new(size),
                crate =>
                    crate
                        .Paint(Timber, CutWood)
                        .Box(default, Vector3.One)
                        .Paint(DarkTimber)
                        .Box(default, new(1.04f, 1.04f, 0.16f))
                        .Box(default, new(0.16f, 1.04f, 1.04f))
            );

        public MeshBuilder Pennant(Vector3 foot, float height, Color color)
        {
            // The cloth hangs from here at a fixed size, whatever the height. Its lowest corner is
            // 0.7 below the top, so a pole shorter than that lets it fall beneath the foot.
            var top = foot + Vector3.UnitY * height;
            return mesh.Paint(DarkTimber)
                .Limb(foot, top, 0.07f, 0.05f)
                .Paint(color)
                .Sheet(top, top + new Vector3(-1.2f, -0.3f, 0.15f), top + new Vector3(0, -0.7f, 0.2f));
        }

        /// <summary>Two slopes of overlapping shingles under a ridge that runs along z.</summary>
        public MeshBuilder Roof(Vector3 eaves, float width, float depth, float height, Color color)
        {
            const int Rows = 3;
            // The slope's angle in degrees, from its rise over half the width: a width of 4.3 and
            // a height of 1.6 give about 37.
            var pitch = float.RadiansToDegrees(MathF.Atan2(height, width / 2));
            // The slope's length shared among the rows, plus 0.14 so that neighbours overlap. For
            // the same roof that is 2.68 / 3 + 0.14 = 1.03.
            var row = new Vector3(new Vector2(width / 2, height).Length() / Rows + 0.14f, 0.16f, depth);
            return mesh.Group(
                eaves,
                default,
                roof =>
                    roof.Mirrored(slope =>
                        {
                            for (var i = 0; i < Rows; i++)
                            {
                                // The middle of the row as a share of the way to the ridge: 1/6,
                                // 1/2, 5/6. The box is turned 8 degrees flatter than the slope,
                                // which makes the rows step like shingles.
                                var up = (i + 0.5f) / Rows;
                                slope
                                    .Paint(Color.Lerp(color, Sailcloth, 0.09f * i))
                                    .Box(new(width / 2 * (1 - up), height * up, 0), row, new(0, 0, 8 - pitch));
                            }
                        })
                        .Paint(DarkTimber)
                        .Box(new(0, height + 0.05f, 0), new(0.26f, 0.24f, depth + 0.2f))
            );
        }

        /// <summary>A framed opening that faces +z: dark for a door, lit for a window.</summary>
        public MeshBuilder Opening(Vector3 centre, float width, float height, bool isLit = false) =>
            mesh.Paint(DarkTimber)
                .Box(centre, new(width + 0.24f, height + 0.24f, 0.14f))
                .Paint(isLit ? Lamplight : Doorway, isLit ? 1 : 0)
                .Box(centre, new(width, height, 0.18f));

        // The axle lies along x and the hub is the centre, so a wheel that stands on the ground
        // needs its hub one radius up. The hub block is wider than the rim and shows on both
        // faces.
        public MeshBuilder Wheel(Vector3 hub, float radius, Color color) =>
            mesh.Paint(color)
                .Limb(hub - Vector3.UnitX * 0.08f, hub + Vector3.UnitX * 0.08f, radius, radius, 8)
                .Paint(CutWood)
                .Box(hub, new(0.26f, radius * 0.4f, radius * 0.4f));

        // The centre is that of the brainpan, not a foot. The jaw reaches 0.51 sizes below it
        // before the tilt, which decides how deep a skull sinks into the ground.
        public MeshBuilder Skull(Vector3 centre, float size) =>
            mesh.Group(
                centre,
                new(-25, 0, 0),
                new(size),
                skull =>
                    skull
                        .Paint(Bone)
                        .Blob(default, new Vector3(0.5f, 0.44f, 0.46f), 6, 3)
                        .Box(new(0, -0.34f, 0.22f), new(0.44f, 0.34f, 0.36f))
                        .Paint(Doorway)
                        .Mirrored(side => side.Box(new(0.17f, 0, 0.36f), new(0.2f, 0.22f, 0.1f)))
            );
    }
}
