/*
 * Builds one look for each kind of egg and hands it out by spider type. Egg turns two colours and
 * a decoration into a whole mesh, a hatched mesh and a material. The whole egg is the Shell
 * profile with the decoration drawn over it, and the hatched one keeps only the lower rings of
 * that profile. The looks are static and shared by all who ask for them.
 */
namespace Broodkeeper.Art;

/// <summary>An egg for each kind of spider, which hints at what is inside.</summary>
public static class EggLooks
{
    private const int Sides = 8;

    /// <summary>
    /// Rings from foot to tip. It stands above the eggs because their builders read it. Stripes and
    /// Plates have radii of their own that must stay outside these.
    /// </summary>
    private static readonly (float Radius, float Y)[] Shell =
    [
        (0.2f, 0),
        (0.43f, 0.18f),
        (0.52f, 0.48f),
        (0.46f, 0.84f),
        (0.29f, 1.15f),
        (0, 1.32f),
    ];

    private static readonly EggLook Warrior = Egg(0xc9aef2, 0xfffaff, b => Spots(b, Palette.Violet, 0.2f));
    private static readonly EggLook Knight = Egg(0x4f6fc0, 0xbcd6ff, Plates);
    private static readonly EggLook Shooter = Egg(0x2d6a52, 0x5fc46a, b => Spots(b, Palette.Acid, 0.9f));
    private static readonly EggLook Worker = Egg(0xd98a2b, 0xffe08a, Stripes);
    private static readonly EggLook Warlord = Egg(0x2a1a40, 0xa8264f, Crown);
    private static readonly EggLook Recruit = Egg(0x9c3a22, 0xf0a850, Sting);

    /// <summary>
    /// Any type without a case of its own gets the Warrior's egg.
    /// </summary>
    public static EggLook For(SpiderType type) =>
        type switch
        {
            SpiderType.Knight => Knight,
            SpiderType.Shooter => Shooter,
            SpiderType.Worker => Worker,
            SpiderType.Warlord => Warlord,
            SpiderType.ScorpionRecruit => Recruit,
            _ => Warrior,
        };

    private static EggLook Egg(uint foot, uint crown, Action<MeshBuilder> decorate)
    {
        var (low, high) = (Color.Hex(foot), Color.Hex(crown));
        return new EggLook(
            new Mesh(b => decorate(b.Paint(low, high, 0.25f).Lathe(default, Shell, Sides))),
            new Mesh(b => Broken(b, low, high)),
            new Material()
        );
    }

    /// <summary>
    /// Keeps the three lowest rings, up to the widest, with a glowing pool just under the rim. The
    /// decoration isn't drawn here.
    /// </summary>
    private static void Broken(MeshBuilder b, Color low, Color high)
    {
        var (radius, y) = Shell[2];
        b.Paint(low, high, 0.2f).Lathe(default, Shell.AsSpan(0, 3), Sides, capped: false);
        b.Paint(Palette.Acid, 0.5f).Disc(new(0, y - 0.06f, 0), radius - 0.05f, Sides);
        // Each shard spans one side of the rim, from half a step before to half a step after, and
        // stands 0.18, 0.28 or 0.38 high in turn.
        b.Paint(high, 0.2f)
            .Around(Sides, (_, i) => b.Sheet(Rim(-0.5f), Rim(0.5f), new Vector3(0, y + 0.18f + i % 3 * 0.1f, radius)));
        // The broken tip, lying beside the shell.
        b.Lathe(new(0.62f, 0.3f, -0.3f), [(0.3f, 0), (0, 0.22f)], 5, new(-20, 0, -35));

        Vector3 Rim(float step) => Vector3.FromYaw(step * 360 / Sides) * radius + Vector3.UnitY * y;
    }

    private static void Spots(MeshBuilder b, Color color, float glow) =>
        b.Paint(color, glow)
            .Around(
                7,
                (_, i) =>
                {
                    // The rings run 2, 4, 3 and then repeat, so spots never land on the foot or
                    // the tip.
                    var (radius, y) = Shell[2 + i * 2 % 3];
                    // Sunk by 0.07 with a depth of 0.09, a spot stands just proud of the shell,
                    // and higher spots lean back further to follow its slope.
                    b.Blob(new(0, y, radius - 0.07f), new Vector3(0.16f, 0.16f, 0.09f), 5, 3, new(-y * 35 + 15, 0, 0));
                }
            );

    private static void Plates(MeshBuilder b)
    {
        b.Paint(Palette.Iron, Color.Hex(0xdfe6f2), 0.1f);
        b.Lathe(default, [(0.58f, 0.3f), (0.54f, 0.6f)], Sides)
            .Lathe(default, [(0.45f, 0.95f), (0.3f, 1.2f), (0, 1.5f)], Sides);
    }

    /// <summary>
    /// Each band lies about 0.015 outside the shell, such as 0.535 against 0.52 at height 0.48. Any
    /// closer and the two surfaces would fight.
    /// </summary>
    private static void Stripes(MeshBuilder b)
    {
        b.Paint(Palette.DarkTimber);
        b.Lathe(default, [(0.535f, 0.48f), (0.51f, 0.64f)], Sides, capped: false);
        b.Lathe(default, [(0.475f, 0.84f), (0.39f, 1)], Sides, capped: false);
    }

    private static void Crown(MeshBuilder b) =>
        b.Paint(Palette.Gold, 0.4f)
            .Around(5, (_, _) => b.Claw(new(0, 0.9f, 0.33f), new(0, 1.15f, 0.52f), new(0, 1.55f, 0.45f), 0.14f));

    /// <summary>
    /// The claw is an argument, so it is drawn in its own colours before Stripes changes the paint.
    /// </summary>
    private static void Sting(MeshBuilder b) =>
        Stripes(
            b.Paint(Palette.Rust, Palette.Bone).Claw(new(0, 1.15f, 0), new(0.1f, 1.6f, 0), new(0.5f, 1.7f, 0), 0.2f)
        );
}
