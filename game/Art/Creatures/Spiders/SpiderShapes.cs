/*
 * Builds the shape of each listed SpiderType, as an adult and as a hatchling, and hands it out by
 * lookup. The shapes are made once, when the static fields initialize, and shared by all callers.
 * A builder method models a thorax around the origin, an abdomen around the waist and a right fang
 * around its joint, then adds legs. Fields initialize in textual order, so the colours and Waist
 * must stay above Adults, and Adults above Hatchlings, which reads it.
 */
using Broodkeeper.Spiders;
using static Broodkeeper.Art.BroodColors;

namespace Broodkeeper.Art;

/// <summary>The models of the army, each told by its outline and by one accent colour.</summary>
public static class SpiderShapes
{
    private static readonly Color Steel = Color.Hex(0x9db4e6);
    private static readonly Color Amber = Color.Hex(0xffb638);
    private static readonly Color Teal = Color.Hex(0x35e0cf);
    /// <summary>
    /// Both lathes of an eye take this same tilt, which keeps the pupil on the eyeball's axis.
    /// </summary>
    private static readonly Vector3 Gaze = new(58, 22, 0);
    /// <summary>
    /// The joint about which the rig bends the abdomen, measured from the thorax's centre. Abdomens
    /// are modelled from here, so a shell centred at z -0.4 lies at -0.58 from the thorax.
    /// </summary>
    private static readonly Vector3 Waist = new(0, 0.08f, -0.18f);

    private static readonly Dictionary<SpiderType, SpiderShape> Adults = new()
    {
        [SpiderType.Child] = Young(Acid),
        [SpiderType.Warrior] = Warrior(),
        [SpiderType.Knight] = Knight(),
        [SpiderType.Shooter] = Shooter(),
        [SpiderType.Worker] = Worker(),
        [SpiderType.Warlord] = Warlord(),
        [SpiderType.ScorpionRecruit] = ScorpionShapes.Recruit,
    };

    /// <summary>
    /// A child is its own hatchling and shares the adult's instance. The others are the same young
    /// body with another accent.
    /// </summary>
    private static readonly Dictionary<SpiderType, SpiderShape> Hatchlings = new()
    {
        [SpiderType.Child] = Adults[SpiderType.Child],
        [SpiderType.Warrior] = Young(Magenta),
        [SpiderType.Knight] = Young(Color.Hex(0x4f7dff)),
        [SpiderType.Shooter] = Young(Acid),
        [SpiderType.Worker] = Young(Amber),
        [SpiderType.Warlord] = Young(Color.Hex(0xff4a3a)),
        [SpiderType.ScorpionRecruit] = Young(Teal),
    };

    /// <summary>
    /// A type without an entry throws KeyNotFoundException, so a new SpiderType needs one in both
    /// dictionaries.
    /// </summary>
    public static SpiderShape Of(SpiderType type) => Adults[type];

    /// <summary>A pale hatchling, marked in the colour of what it will become.</summary>
    public static SpiderShape Hatchling(SpiderType adult) => Hatchlings[adult];

    /// <summary>
    /// Six letters make three columns of 60 degrees. On the abdomen the two 'o' facets share an
    /// edge halfway along and, with their mirror images, form one diamond on the spine from 0.25 to
    /// 0.75.
    /// </summary>
    private static SpiderShape Young(Color accent) =>
        new()
        {
            Size = 0.68f,
            Thorax = new(b =>
            {
                new Shell(new(0, 0.08f, 0.16f), new(0.42f, 0.36f, 0.42f)).Model(
                    b,
                    new(Lilac, Lilac, Lilac),
                    "......",
                    "......",
                    "......"
                );
                Eyes(b, new(0.19f, 0.26f, 0.42f), 0.18f);
            }),
            Tail = Abdomen(b =>
                new Shell(new(0, 0.16f, -0.4f), new(0.48f, 0.44f, 0.5f)).Model(
                    b,
                    new(Color.Hex(0xdcc4ff), Lilac, accent),
                    "......",
                    "o.....",
                    "o.....",
                    "......"
                )
            ),
            Jaw = Fang(new(0.12f, -0.06f, 0.48f), 0.2f),
            Legs = SpiderLegs.Plain(Violet, Lilac, Plum, 0.1f, 1.05f),
        };

    /// <summary>
    /// The marks make two diamonds down the spine, widest at 0.4 and 0.8 of the length and pinched
    /// to a point at 0.6. An added or removed row would shift the slants and break them.
    /// </summary>
    private static SpiderShape Warrior() =>
        new()
        {
            Thorax = Head(Violet, new(0.29f, 0.22f, 0.44f)),
            Tail = Abdomen(b =>
                new Shell(new(0, 0.16f, -0.52f), new(0.38f, 0.33f, 0.64f)) { Taper = -0.3f }.Model(
                    b,
                    new(Violet, Plum, Magenta),
                    "--....",
                    "o.....",
                    "o.....",
                    "o-....",
                    "oo----"
                )
            ),
            Jaw = Fang(new(0.14f, -0.02f, 0.42f), 0.56f),
            Legs = SpiderLegs.Plain(Violet * 0.8f, Violet * 1.1f, Magenta, 0.09f, 1.25f),
        };

    private static SpiderShape Knight() =>
        new()
        {
            Size = 1.2f,
            Ride = 0.4f,
            Height = 1.15f,
            Thorax = new(b =>
            {
                // One colour fills the whole coat, so the rows here only set the number of facets:
                // three bands of two columns.
                new Shell(new(0, 0, 0.14f), new(0.36f, 0.24f, 0.42f)).Model(
                    b,
                    new(Plum, Plum, Plum),
                    "....",
                    "....",
                    "...."
                );
                Plate(b, new(0, 0.06f, 0.42f), 0.43f, 0.56f);
                // It stands on the spine and so is not mirrored. The rig counts its vertices when
                // the body lies on its back, and may tip the body to rest on it.
                b.Paint(Steel, Color.White, 0.4f)
                    .Limb(new(0, 0.22f, 0.3f), new(0, 0.55f, 0.66f), 0.11f, 0, 3, capped: false);
                Eyes(b, new(0.14f, 0.05f, 0.46f), 0.09f);
            }),
            Tail = Abdomen(b =>
            {
                new Shell(new(0, 0.04f, -0.42f), new(0.5f, 0.34f, 0.56f)).Model(
                    b,
                    new(Plum, Plum, Plum),
                    "....",
                    "....",
                    "...."
                );
                // The three plates overlap like tiles: this one ends at z -0.38 and the next
                // begins at -0.34, with its front edge at 0.8 of its radius and thus under this
                // one's flared rear. Move or shorten one and a gap opens.
                Plate(b, new(0, 0.06f, 0), 0.58f, 0.38f);
                Plate(b, new(0, 0.04f, -0.34f), 0.58f, 0.36f);
                Plate(b, new(0, 0, -0.66f), 0.44f, 0.38f);
            }),
            Jaw = Fang(new(0.16f, -0.08f, 0.44f), 0.26f),
            Legs = SpiderLegs.Plain(Plum, Violet, Steel, 0.115f, 1.08f),
        };

    private static SpiderShape Shooter() =>
        new()
        {
            Height = 1.6f,
            Thorax = Head(Violet, new(0.26f, 0.2f, 0.36f)),
            Tail = Abdomen(b =>
            {
                // Its underside lies 0.16 below the thorax's centre, which leaves 0.29 to the
                // ground at the default Ride.
                var sac = new Shell(new(0, 0.36f, -0.46f), new(0.62f, 0.6f, 0.66f));
                sac.Model(
                    b,
                    new(Violet, Color.Hex(0x8fe81e), Color.Hex(0xb8ff3c)),
                    "........",
                    "o-......",
                    "-o-..o..",
                    "o-o..-..",
                    "-o......",
                    "........"
                );
                // The spout starts inside the sac, which hides its open foot, and widens towards
                // the mouth.
                b.Paint(Violet, Lilac).Limb(new(0, 0.72f, -0.2f), new(0, 1.02f, 0.16f), 0.12f, 0.19f, 5, capped: false);
                // The spout rises 0.3 while going 0.36 forward, about 50 degrees from upright, so
                // this tilt sets the disc square across it, just inside the rim.
                b.Paint(Color.Hex(0x1f7a2a)).Disc(new(0, 1, 0.14f), 0.17f, 5, new(50, 0, 0));
            }),
            Jaw = Fang(new(0.1f, -0.04f, 0.4f), 0.2f),
            Legs = SpiderLegs.Plain(Violet * 0.8f, Violet * 1.1f, Lilac, 0.08f),
        };

    /// <summary>
    /// The saddle is measured from the ground: less Ride and the waist's height, 1.6 becomes 1.07
    /// above the waist, clear of the heap's top at 0.9.
    /// </summary>
    private static SpiderShape Worker() =>
        new()
        {
            Size = 0.88f,
            Height = 1.5f,
            Saddle = new(0, 1.6f, -0.5f),
            Thorax = Head(Violet, new(0.34f, 0.27f, 0.4f)),
            Tail = Abdomen(b =>
            {
                new Shell(new(0, 0.02f, -0.4f), new(0.44f, 0.3f, 0.52f)).Model(
                    b,
                    new(Violet, Amber, Amber),
                    "......",
                    "......",
                    "------"
                );
                b.Paint(Color.Hex(0xb87420), Amber)
                    .Lathe(new(0, 0.2f, -0.42f), [(0.3f, 0), (0.5f, 0.42f), (0.38f, 0.44f)], 6, capped: false);
                // The heap starts at 0.6, just under the basket's lip at 0.64, and is slightly
                // wider than the lip, so no gap shows between them.
                b.Paint(Lilac, Color.White, 0.15f)
                    .Lathe(new(0, 0.6f, -0.42f), [(0.39f, 0), (0.26f, 0.22f), (0, 0.3f)], 5, capped: false);
            }),
            Jaw = Fang(new(0.13f, -0.06f, 0.44f), 0.2f),
            Legs = SpiderLegs.Plain(Violet * 0.8f, Violet * 1.1f, Amber, 0.09f, 1.1f),
        };

    private static SpiderShape Warlord() =>
        new()
        {
            Size = 1.8f,
            Height = 1.4f,
            Thorax = new(b =>
            {
                // Kept in a variable because the thorns below are planted on this same surface.
                var head = new Shell(new(0, 0.06f, 0.14f), new(0.42f, 0.3f, 0.46f));
                head.Model(b, new(Charcoal, Plum, Plum), "------", "--....", "--....", "......");
                Eyes(b, new(0.14f, 0.17f, 0.5f), 0.085f);
                b.Paint(Amber, Ivory, 0.4f)
                    .Mirrored(m =>
                        m.Tube(
                            [
                                (new(0.22f, 0.22f, 0.2f), 0.13f),
                                (new(0.46f, 0.56f, 0.22f), 0.11f),
                                (new(0.54f, 0.92f, 0.1f), 0.07f),
                                (new(0.4f, 1.16f, -0.1f), 0),
                            ],
                            4,
                            false
                        )
                    );
                b.Paint(Amber, Color.Hex(0xffe27a), 0.3f).Mirrored(m => head.Thorn(m, 0.42f, 24, 0.3f, 0.09f, 0));
                // On the spine, so outside Mirrored, which would double it. It sets no paint of
                // its own and relies on what the builder holds by then.
                head.Thorn(b, 0.36f, 0, 0.42f, 0.1f, 0.2f);
            }),
            Tail = Abdomen(b =>
            {
                var back = new Shell(new(0, 0.14f, -0.5f), new(0.52f, 0.42f, 0.6f));
                // The 'o' that opens the third row narrows to the spine at 0.6 and the one below
                // widens from it, so these make an hourglass where the hatchling has a diamond.
                back.Model(
                    b,
                    new(Charcoal, Plum, Color.Hex(0xff4a3a)),
                    "--------",
                    "--.o....",
                    "o-o.....",
                    "o--o....",
                    "--------"
                );
                // Thorn returns its builder, so the inner call plants the front thorn and the
                // outer one the rear; mirroring makes four.
                b.Paint(Amber, Ivory, 0.4f)
                    .Mirrored(m => back.Thorn(back.Thorn(m, 0.4f, 45, 0.32f, 0.1f), 0.64f, 45, 0.28f, 0.09f));
            }),
            Jaw = Fang(new(0.18f, -0.06f, 0.48f), 0.4f),
            Legs = SpiderLegs.Plain(Charcoal, Violet * 0.8f, Amber, 0.115f),
        };

    /// <summary>
    /// Exactly one part, since HasAbdomen tests for that and the rig then seats the saddle on the
    /// abdomen instead of the thorax.
    /// </summary>
    private static BodyPart[] Abdomen(Action<MeshBuilder> recipe) => [new(Waist, new Mesh(recipe))];

    private static Mesh Head(Color color, Vector3 radii) =>
        new(b =>
        {
            var head = new Shell(new(0, 0.02f, 0.12f), radii);
            head.Model(b, new(color, Plum, color), "------", "......", "......");
            // Taken from the shell, so the eyes stay on the surface whatever the radii. The
            // warrior's right eye comes to about (0.13, 0.15, 0.41).
            Eyes(b, head.At(0.27f, 36), 0.115f);
        });

    /// <summary>
    /// The eyeball's back ring lies half a radius behind the given point, sunk into the head. The
    /// pupil's tip reaches 0.8 of the radius, past the eyeball's 0.7, or it would be hidden.
    /// </summary>
    private static void Eyes(MeshBuilder b, Vector3 right, float radius) =>
        b.Mirrored(m =>
            m.Paint(Acid, 1)
                .Lathe(
                    right,
                    [(radius, -radius * 0.5f), (radius * 0.8f, radius * 0.45f), (0, radius * 0.7f)],
                    4,
                    Gaze,
                    false
                )
                .Paint(Charcoal)
                .Lathe(right, [(radius * 0.36f, radius * 0.62f), (0, radius * 0.8f)], 3, Gaze, capped: false)
        );

    private static BodyPart Fang(Vector3 joint, float length)
    {
        // The fang bows outwards and its tip returns past the joint's line. The middle thickens
        // with length, from 0.064 at 0.2 to 0.089 at 0.56, while the root stays 0.08.
        var (bend, tip) = (new Vector3(0.22f, 0.02f, 0.5f) * length, new Vector3(-0.1f, -0.25f, 1) * length);
        return new(
            joint,
            new(b => b.Paint(Ivory, 0.5f).Tube([(default, 0.08f), (bend, 0.05f + length * 0.07f), (tip, 0)], 3, false))
        );
    }

    /// <summary>A ridged arch of armour that flares towards its rear edge.</summary>
    private static void Plate(MeshBuilder builder, Vector3 front, float radius, float length) =>
        builder.Mirrored(b =>
        {
            // Two strips a side, each spanning 0.85 radians, carry the arch about 97 degrees down
            // from the spine. The lower strip's edge is darker, 1.05 against 1.2.
            for (var i = 0; i < 2; i++)
            {
                var (root, edge) = (Color.Hex(0x3d4fa8), Steel * (1.2f - i * 0.15f));
                b.Paint(edge, 0.15f)
                    .Triangle(Rim(i, 0.8f, 0), root, Rim(i + 1, 0.8f, 0), root, Rim(i + 1, 1, length), edge)
                    .Triangle(Rim(i, 0.8f, 0), root, Rim(i + 1, 1, length), edge, Rim(i, 1, length), edge);
            }

            // Corner 0 has no sideways part, so the mirrored halves meet on the spine. There the
            // rear edge runs a quarter further back: a length of 0.56 reaches 0.7. At the front
            // edge back is 0, which keeps it straight.
            Vector3 Rim(int corner, float flare, float back)
            {
                var (across, up) = MathF.SinCos(corner * 0.85f);
                return front
                    + new Vector3(
                        across * flare * radius,
                        up * flare * radius * 0.8f,
                        -back - (corner == 0 ? back * 0.25f : 0)
                    );
            }
        });
}
