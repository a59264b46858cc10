/*
 * Holds the nest's colours and adds its recurring shapes to MeshBuilder as extension methods that
 * return the builder, so calls can be chained. Cobweb and Claw draw in whatever paint is current.
 * The others choose their own, so a caller should set its paint again before it draws anything
 * else after them.
 */
namespace Broodkeeper.Art;

/// <summary>The shapes and colours that the nest's buildings share. Buildings face −z, towards the camera.</summary>
internal static class NestMotifs
{
    public static readonly Color Night = Color.Hex(0x1d1230);
    public static readonly Color Plum = Color.Hex(0x271c44);
    public static readonly Color Orchid = Color.Hex(0x6647b0);
    public static readonly Color Flesh = Color.Hex(0xe2569a);
    public static readonly Color Thread = Color.Hex(0xcbbbea);

    extension(MeshBuilder b)
    {
        /// <summary>An orb web in the xz plane, whose rings sag between the spokes.</summary>
        public MeshBuilder Cobweb(float radius, int spokes, int rings, float width)
        {
            // Draws one slice for each spoke, and Around turns the builder itself from slice to
            // slice, which is why the callback can use the outer b.
            return b.Around(
                spokes,
                (_, _) =>
                {
                    b.Ribbon([Vector3.Zero, Vector3.UnitZ * radius], width, twoSided: false);
                    for (var ring = 1; ring <= rings; ring++)
                    {
                        // Keeps the last ring short of the spokes' ends: with a radius of 3 and 3
                        // rings they lie at about 0.86, 1.81 and 2.76. Halfway between spokes the
                        // thread is drawn in to 0.84 of that.
                        var reach = radius * (ring - 0.1f) / (rings + 0.15f);
                        b.Ribbon([At(0, reach), At(0.5f, reach * 0.84f), At(1, reach)], width * 0.8f, twoSided: false);
                    }
                }
            );

            Vector3 At(float step, float reach) => Vector3.FromYaw(360 * step / spokes) * reach;
        }

        /// <summary>Jagged cracks in the ground round the origin, lit from below.</summary>
        public MeshBuilder Cracks(Color glow, float radius, int count) =>
            b.Around(
                count,
                (_, i) =>
                {
                    // Reaches run 1, 0.82, 0.64, 0.91 and 0.73 of the radius and then repeat, and
                    // the kink changes side each time, so neighbours look unalike.
                    var (reach, kink) = (radius * (1 - i * 2 % 5 * 0.09f), i % 2 == 0 ? 0.22f : -0.18f);
                    // The dark crack goes down first, wider and 0.02 lower, and so leaves a dark
                    // border round the glowing one.
                    Crack(Night, 0, 0.34f, 0.08f);
                    Crack(glow, 0.9f, 0.12f, 0.1f);

                    void Crack(Color color, float strength, float width, float y) =>
                        b.Paint(color, strength)
                            .Ribbon(
                                [new(0, y, 0), new(kink, y, reach * 0.35f), new(-kink, y, reach * 0.7f)],
                                width,
                                twoSided: false
                            )
                            .Polygon(
                                new(-kink - width / 2, y, reach * 0.68f),
                                new(kink, y, reach),
                                new(-kink + width / 2, y, reach * 0.72f)
                            );
                }
            );

        /// <summary>A thorn that bends through a knee.</summary>
        public MeshBuilder Claw(Vector3 root, Vector3 knee, Vector3 tip, float radius) =>
            b.Tube([(root, radius), (knee, radius * 0.72f), (tip, 0)], sides: 4, capped: false);

        /// <summary>A glowing blister.</summary>
        public MeshBuilder Blister(Vector3 centre, float radius) =>
            b.Paint(Palette.Acid, 0.9f).Blob(centre, radius, 5, 3);

        /// <summary>A glowing eye with a slit, looking along −z.</summary>
        public MeshBuilder Eye(Vector3 centre, float radius, Vector3 angles = default) =>
            b.Group(
                centre,
                angles,
                _ =>
                    b.Paint(Palette.Acid, 0.9f)
                        .Blob(default, new Vector3(radius, radius, radius * 0.6f), 6, 4)
                        .Paint(Night)
                        .Prism(
                            Vector3.UnitZ * radius * 0.8f,
                            radius * 1.3f,
                            radius * 1.3f,
                            radius * 0.75f,
                            8,
                            new(-90, 0, 0)
                        )
                        .Blob(new Vector3(0, 0, -radius * 0.45f), new Vector3(0.26f, 0.75f, 0.2f) * radius, 4, 2)
            );

        /// <summary>A strand of silk that sags between two points.</summary>
        public MeshBuilder Strand(Vector3 from, Vector3 to, float sag, float width = 0.09f) =>
            b.Paint(Palette.Silk, 0.5f)
                .Ribbon([from, (from + to) / 2 - Vector3.UnitY * sag, to], width, new Vector3(0, 0.8f, -0.6f));

        // The shaft is left open at its ends because the knobs, twice as thick, cover them.
        public MeshBuilder LongBone(Vector3 from, Vector3 to, float radius) =>
            b.Paint(Palette.Bone, 0.15f)
                .Limb(from, to, radius, radius, 3, capped: false)
                .Blob(from, radius * 2, 4, 2)
                .Blob(to, radius * 2, 4, 2);
    }
}
