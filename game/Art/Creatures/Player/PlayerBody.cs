/*
 * Builds the spider shapes for the player's three mutation branches from shared proportions, so
 * the branches differ in their coat, band colour and abdomen markings. Each shape property passes
 * those to Body, whose mesh recipes call Front for thorax and head, Rear for the abdomen and Legs
 * for the limbs. The three shells are public because the growths in PlayerParts are placed on the
 * same surfaces, so resizing a shell also moves hair, ribs, blisters and quills.
 */
using static Broodkeeper.Art.BroodColors;

namespace Broodkeeper.Art;

/// <summary>The player's bare body in the colours and markings of each mutation branch.</summary>
public static class PlayerBody
{
    /// <summary>
    /// The shells stand above the shapes because static initialisers run in textual order and the
    /// shapes' recipes read them.
    /// </summary>
    public static readonly Shell Abdomen = new(new(0, 0.22f, -0.56f), new(0.54f, 0.47f, 0.64f)) { Taper = 0.08f };
    public static readonly Shell Thorax = new(new(0, 0.02f, 0.04f), new(0.35f, 0.24f, 0.38f));
    public static readonly Shell Head = new(new(0, 0.1f, 0.38f), new(0.29f, 0.23f, 0.26f));

    public static SpiderShape Root { get; } =
        Body(
            new(Violet, Plum, Acid),
            Lilac,
            ["----------", "..........", "o-........", "o-..o.....", "o-..o.....", "o-........", "----------"]
        );

    public static SpiderShape Poison { get; } =
        Body(
            new(Color.Hex(0x7d4be8), Color.Hex(0x14a08c), Acid),
            Color.Hex(0x3ff0b4),
            ["..........", "--.-......", "----o.....", "----o.....", "----o.....", "--.-......", "oo........"]
        );

    public static SpiderShape Spikes { get; } =
        Body(
            new(Color.Hex(0xb834b0), Color.Hex(0x48205c), Color.Hex(0xff5470)),
            Color.Hex(0xff5470),
            ["----------", "o-........", "o---......", "o-..o.....", "o---......", "o-........", "----------"]
        );

    /// <summary>
    /// The coat colours the whole body, while the band is used for the knees, the lower legs and
    /// the rear thorns. The markings reach the abdomen alone; each branch gives seven rows of ten
    /// characters, and the thorax and head have fixed patterns in Front.
    /// </summary>
    private static SpiderShape Body(Coat coat, Color band, string[] markings) =>
        new()
        {
            Size = 2.1f,
            Height = 1.35f,
            Saddle = new(0, 1.22f, -0.75f),
            Thorax = new(b => Front(b, coat)),
            Tail = [new(new(0, 0.06f, -0.2f), new(b => Rear(b, coat, band, markings)))],
            Jaw = new(
                new(0.115f, 0, 0.54f),
                new(b =>
                    b.Paint(Charcoal, coat.Main).Blob(new(0, -0.02f, 0.03f), new Vector3(0.1f, 0.11f, 0.13f), 5, 3)
                )
            ),
            Legs = Legs(coat, band),
        };

    private static void Front(MeshBuilder b, Coat coat)
    {
        Thorax.Model(b, coat, "........", "-.......", "-.......", "--------");
        // A main colour 1.12 times as strong sets the head off from the thorax; the copy made by
        // the with expression leaves the coat itself as it was.
        Head.Model(b, coat with { Main = coat.Main * 1.12f }, "........", "........", "........", "........");
        b.Mirrored(m =>
        {
            // Pupil and brow are offsets from this point, so moving the eye carries them along;
            // the two small eyes have their own places on the head.
            var eye = Head.At(0.24f, 44);
            m.Paint(Acid, 1)
                .Blob(eye, new Vector3(0.105f, 0.105f, 0.08f), 6, 4)
                .Blob(Head.At(0.35f, 72), 0.05f, 4, 2)
                .Blob(Head.At(0.4f, 16), 0.042f, 4, 2);
            m.Paint(Charcoal)
                .Blob(
                    eye + new Vector3(-0.004f, 0.028f, 0.066f),
                    new Vector3(0.034f, 0.07f, 0.028f),
                    4,
                    2,
                    new(-25, 0, 0)
                );
            // The brow rises from 0.06 to 0.15 above the eye's centre while thinning from 0.04 to
            // 0.015.
            m.Paint(Charcoal, Plum)
                .Limb(
                    eye + new Vector3(-0.11f, 0.06f, 0.04f),
                    eye + new Vector3(0.13f, 0.15f, -0.06f),
                    0.04f,
                    0.015f,
                    3
                );
        });
    }

    private static void Rear(MeshBuilder b, Coat coat, Color band, string[] markings)
    {
        Abdomen.Model(b, coat, markings);
        b.Paint(coat.Trim, band).Mirrored(m => Abdomen.Thorn(m, 0.93f, 90, 0.16f, 0.08f, sides: 4));
    }

    private static SpiderLegs Legs(Coat coat, Color band)
    {
        var bones = new TwoBoneChain(0.62f, 0.92f);
        // The knee lies at the full upper length, 0.62, and the claw below ends at the full lower
        // length, 0.92. Both meshes start at their own origin and run along Z, so the bone lengths
        // must change here rather than in the points, or mesh and joints part.
        var knee = new Vector3(0, 0, bones.Upper);
        var ankle = new Vector3(0, 0.07f, 0.5f);
        var toe = new Vector3(0, 0.055f, 0.62f);
        return new SpiderLegs(
            new(b =>
                b.Paint(coat.Main * 0.55f, coat.Main, 0.3f)
                    .Tube([(default, 0.06f), (knee * 0.6f, 0.088f), (knee, 0.058f)], 4, capped: false)
                    .Paint(band, 0.25f)
                    .Blob(knee, new Vector3(0.085f, 0.085f, 0.1f), 5, 3)
            ),
            new(b =>
                b.Paint(coat.Main * 0.7f, coat.Main, 0.3f)
                    .Tube([(default, 0.055f), (new(0, 0.04f, 0.2f), 0.092f), (ankle, 0.066f)], 4, capped: false)
                    .Paint(band, 0.25f)
                    .Limb(ankle, toe, 0.068f, 0.056f, 4, capped: false)
                    .Paint(Charcoal)
                    .Limb(toe, new(0, 0, bones.Lower), 0.056f, 0, 4, capped: false)
            ),
            bones,
            1.2f
        );
    }
}
