/*
 * Holds the scorpion shapes and hands them out, by ScorpionKind for hostile ones and as properties
 * for the recruit. Guard, Raider and Recruit come from the plain builder Scorpion, which uses
 * few-sided tubes for its trunk, links, stinger and claws. The boss and the recruit's close-up
 * come from ArmouredScorpion instead.
 */
namespace Broodkeeper.Art;

/// <summary>The models of scorpions: rust and ochre while hostile, violet once they serve the brood.</summary>
public static class ScorpionShapes
{
    /// <summary>
    /// These colours come before the shapes because static initialisers run in textual order; the
    /// same holds for RecruitCoat further down.
    /// </summary>
    private static readonly Color Rust = Color.Hex(0xa8341a);
    private static readonly Color Ochre = Color.Hex(0xffc247);
    private static readonly Color Umber = Color.Hex(0x4d1f16);

    private static readonly SpiderShape Guard = Scorpion(
        new(Rust, Ochre, Color.Hex(0xfff07a)),
        Umber,
        size: 1.15f,
        claw: 1
    );
    private static readonly SpiderShape Raider = Scorpion(
        new(Ochre, Umber, Color.Hex(0xff3b24)),
        Umber,
        size: 1.05f,
        claw: 0.8f
    );
    /// <summary>
    /// ArmouredScorpion leaves Size and Height unset, so they are added here; 3.75 is a little over
    /// three times the guard's 1.15.
    /// </summary>
    private static readonly SpiderShape Boss = ArmouredScorpion.Shape(
        new(Color.Hex(0x7a2c12), Color.Hex(0xff5a1c), Ochre),
        Color.Hex(0x2e140c),
        isCrowned: true
    ) with
    {
        Size = 3.75f,
        Height = 1.224f,
    };

    private static readonly Coat RecruitCoat = new(BroodColors.Violet, Color.Hex(0x35e0cf), BroodColors.Acid);

    /// <summary>
    /// Shares the guard's size and claws, so friend and foe differ by colour alone.
    /// </summary>
    public static SpiderShape Recruit { get; } = Scorpion(RecruitCoat, BroodColors.Charcoal, size: 1.15f, claw: 1);

    /// <summary>The recruit in enough detail to be seen from close by.</summary>
    public static SpiderShape RecruitCloseUp { get; } =
        ArmouredScorpion.Shape(RecruitCoat, BroodColors.Charcoal, isCrowned: false);

    /// <summary>
    /// Any value other than Guard or Raider, even one outside the enum, gives the boss.
    /// </summary>
    public static SpiderShape Of(ScorpionKind kind) =>
        kind switch
        {
            ScorpionKind.Guard => Guard,
            ScorpionKind.Raider => Raider,
            _ => Boss,
        };

    private static SpiderShape Scorpion(Coat coat, Color dark, float size, float claw)
    {
        // Each point is both the end of a link and the joint of the tail part after it, so the two
        // uses must agree.
        var (low, middle) = (new Vector3(0, 0.25f, -0.56f), new Vector3(0, 0.56f, -0.2f));
        return new SpiderShape
        {
            Size = size,
            Ride = 0.34f,
            Height = 1.8f,
            Saddle = new(0, 0.95f, 0.15f),
            Thorax = new(b => Trunk(b, coat)),
            Tail =
            [
                new(new(0, 0.04f, -0.52f), new(b => Link(b, coat, dark, low, 0.21f))),
                new(low, new(b => Link(b, coat, dark, middle, 0.18f))),
                new(middle, new(b => Stinger(b, coat))),
            ],
            Jaw = new(new(0.24f, 0, 0.42f), new(b => Claw(b, coat, dark, claw))),
            Legs = SpiderLegs.Plain(dark, Color.Lerp(dark, coat.Main, 0.6f), dark, 0.075f, 0.95f) with
            {
                FirstAngle = 66,
                LastAngle = 140,
            },
        };
    }

    private static void Trunk(MeshBuilder b, Coat coat)
    {
        var trunk = new Shell(default, new(0.44f, 0.26f, 0.72f)) { Taper = -0.15f };
        trunk.Model(b, coat, "......", "......", "-.....", "......", "-.....", "--....");
        // The eyes are placed on the trunk's own surface and follow if the shell is resized.
        b.Paint(coat.Mark, 1).Mirrored(m => m.Blob(trunk.At(0.22f, 32), 0.085f, 4, 2));
    }

    /// <summary>
    /// The tube overruns the link by 15 percent at both ends, about 0.09 for the lower one, so that
    /// neighbouring parts overlap and the uncapped ends are covered at the joints. It is widest at
    /// 0.7 of the way.
    /// </summary>
    private static void Link(MeshBuilder b, Coat coat, Color dark, Vector3 end, float radius) =>
        b.Paint(Color.Lerp(dark, coat.Main, 0.5f), coat.Main * 1.15f, 0.2f)
            .Tube(
                [(end * -0.15f, radius * 0.55f), (end * 0.7f, radius), (end * 1.15f, radius * 0.4f)],
                4,
                capped: false
            );

    /// <summary>
    /// The barb starts at 0.58, short of the bulb's end at 0.62, so its open root is hidden inside
    /// the bulb.
    /// </summary>
    private static void Stinger(MeshBuilder b, Coat coat) =>
        b.Paint(coat.Main, coat.Trim, 0.3f)
            .Tube(
                [
                    (new(0, -0.08f, -0.04f), 0.08f),
                    (new(0, 0.18f, 0.12f), 0.14f),
                    (new(0, 0.28f, 0.4f), 0.23f),
                    (new(0, 0.24f, 0.62f), 0.09f),
                ],
                4,
                false
            )
            .Paint(coat.Mark, 0.8f)
            .Limb(new(0, 0.26f, 0.58f), new(0, 0.02f, 0.98f), 0.1f, 0, 3, capped: false);

    private static void Claw(MeshBuilder b, Coat coat, Color dark, float size)
    {
        var wrist = new Vector3(0.38f, 0.04f, 0.2f);
        // The arm begins as a point behind the joint, inside the trunk, and so needs no cap there.
        b.Paint(dark, coat.Main).Tube([(new(-0.15f, 0, -0.4f), 0), (default, 0.09f), (wrist, 0.1f)], 3, capped: false);
        // Scaling is about the wrist, so smaller claws leave the arm as it is. The raider's 0.8
        // gives (0.8, 0.64, 0.8), as the height is always a fifth less.
        b.Group(
            wrist,
            new Vector3(0, -8, 0),
            new Vector3(size, size * 0.8f, size),
            hand =>
            {
                // A four-sided spindle, pointed at both ends, forms the palm; the two fingers
                // start inside it.
                hand.Paint(coat.Main, coat.Main * 1.15f)
                    .Tube([(new(0, 0, -0.12f), 0), (new(0, 0, 0.16f), 0.27f), (new(0, 0, 0.42f), 0)], 4, false);
                hand.Paint(coat.Trim, 0.2f)
                    .Tube([(new(0.06f, 0, 0.2f), 0.15f), (new(0.17f, 0, 0.48f), 0.12f), (new(0, 0, 0.8f), 0)], 3, false)
                    .Limb(new(-0.1f, 0, 0.2f), new(-0.2f, 0, 0.64f), 0.12f, 0, 3, capped: false);
            }
        );
    }
}
