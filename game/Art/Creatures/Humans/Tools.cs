/*
 * Builds one shared mesh for each tool, which HumanLooks pairs with a hat and HumanRig draws at
 * the end of the right arm. Tools with a handle begin with Shaft and add a head near its upper
 * end; the loaf, the flask and the musket are shaped without it. Paint colours the shapes chained
 * after it, so the order within a recipe matters.
 */
namespace Broodkeeper.Art;

/// <summary>What humans carry, far larger than life. The grip is the origin, the head is up and the edge faces +z.</summary>
public static class Tools
{
    /// <summary>
    /// The colours precede the meshes because static initialisers run in order, and a recipe run
    /// during construction would otherwise read them unset.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xa96b34);
    private static readonly Color Iron = Color.Hex(0x4c5468);
    private static readonly Color Steel = Color.Hex(0xdce6f2);

    /// <summary>
    /// The turn of -90 degrees lays the lathe's axis along z, so the dish stands upright. Its
    /// profile returns to the centre at 0.04, lower than the rim at 0.12, which makes the hollow.
    /// </summary>
    public static Mesh Pan { get; } =
        new(b =>
            Shaft(b, 0.4f)
                .Paint(Iron)
                .Lathe(new(0, 0.66f, 0.05f), [(0, 0), (0.28f, 0), (0.37f, 0.12f), (0, 0.04f)], 6, new(-90, 0, 0), false)
        );

    public static Mesh Loaf { get; } =
        new(b =>
            b.Paint(Color.Hex(0xc98234), Color.Hex(0xffd98a), 0.4f)
                .Tube(
                    [
                        (new(0, -0.3f, 0), 0),
                        (new(0, -0.1f, 0), 0.15f),
                        (new(0, 0.85f, 0), 0.18f),
                        (new(0, 1.05f, 0), 0),
                    ],
                    4
                )
        );

    public static Mesh Flask { get; } =
        new(b =>
            b.Paint(Color.Hex(0x52f04a), 0.8f)
                .Lathe(default, [(0, 0), (0.38f, 0.08f), (0.14f, 0.55f)], 5, capped: false)
                .Paint(Color.Hex(0xd6f7ff), 0.3f)
                .Lathe(default, [(0.14f, 0.55f), (0.15f, 0.85f), (0, 0.88f)], 5, capped: false)
        );

    public static Mesh Pitchfork { get; } =
        new(b =>
        {
            Shaft(b, 1.1f)
                .Paint(Steel, 0.5f)
                .Limb(new(-0.3f, 1.1f, 0), new(0.3f, 1.1f, 0), 0.08f, 0.08f, 3, capped: false);
            // The tines stand at x = -0.25, 0 and 0.25 and end at -0.3, 0 and 0.3, so they fan
            // out. Their feet at 1.08 are buried in the crossbar at 1.1.
            for (var tine = -1; tine <= 1; tine++)
                b.Limb(new(tine * 0.25f, 1.08f, 0), new(tine * 0.3f, 1.8f, 0), 0.085f, 0, 3, capped: false);
        });

    public static Mesh Axe { get; } =
        new(b =>
            Shaft(b, 1.25f)
                .Paint(Steel * 0.8f, Steel, 0.45f)
                .Plate(
                    new(0, 1, 0),
                    [new(-0.14f, -0.12f), new(0.56f, -0.4f), new(0.7f, 0), new(0.56f, 0.4f), new(-0.14f, 0.14f)],
                    0.14f,
                    new(0, -50, 0)
                )
        );

    public static Mesh Pickaxe { get; } =
        new(b =>
            Shaft(b, 1.2f)
                .Paint(Steel * 0.7f, Steel, 0.45f)
                .Group(
                    default,
                    new(0, 55, 0),
                    m =>
                        m.Tube(
                            [
                                (new(0, 0.86f, -0.75f), 0),
                                (new(0, 1.14f, -0.25f), 0.13f),
                                (new(0, 1.14f, 0.25f), 0.13f),
                                (new(0, 0.86f, 0.75f), 0),
                            ],
                            3
                        )
                )
        );

    public static Mesh Mallet { get; } =
        new(b =>
            Shaft(b, 0.7f)
                .Paint(Color.Hex(0x8f8a80), Color.Hex(0xd6d0c2))
                .Blob(new(0, 0.9f, 0), new(0.44f, 0.42f, 0.5f), 5, 3, lumpiness: 0.15f)
        );

    public static Mesh Sledge { get; } =
        new(b => Shaft(b, 1.15f).Paint(Iron, Steel * 0.8f).Box(new(0, 1.22f, 0), new(0.5f, 0.5f, 0.9f), new(0, 25, 0)));

    /// <summary>
    /// The glowing tip starts on the cup's rim, (0.23, 0.92), and ends at 1.05, so the default
    /// ToolLength of 1 falls within it.
    /// </summary>
    public static Mesh Torch { get; } =
        new(b =>
            Shaft(b, 0.7f)
                .Paint(Iron)
                .Lathe(default, [(0.07f, 0.6f), (0.23f, 0.92f)], 5, capped: false)
                .Paint(Color.Hex(0xff8a1c), 1)
                .Lathe(default, [(0.23f, 0.92f), (0, 1.05f)], 5, capped: false)
        );

    /// <summary>
    /// Stock and barrel overlap from 0.4 to 0.55. The muzzle flares to 0.22 and then turns back
    /// inwards, which leaves a hollow mouth.
    /// </summary>
    public static Mesh Musket { get; } =
        new(b =>
            b.Paint(Wood * 0.8f)
                .Limb(new(0, -0.5f, 0.08f), new(0, 0.55f, 0), 0.17f, 0.1f, 4)
                .Paint(Iron)
                .Limb(new(0, 0.4f, -0.04f), new(0, 1.2f, -0.04f), 0.09f, 0.09f, 4, capped: false)
                .Paint(Color.Hex(0xffcf4a))
                .Lathe(new(0, 1.2f, -0.04f), [(0.09f, 0), (0.22f, 0.28f), (0, 0.15f)], 5, capped: false)
        );

    /// <summary>
    /// The length counts from the grip, and 0.3 more hangs below it: 1.1 gives a shaft 1.4 long.
    /// </summary>
    private static MeshBuilder Shaft(MeshBuilder b, float length) =>
        b.Paint(Wood, 0.25f).Limb(new(0, -0.3f, 0), new(0, length, 0), 0.085f, 0.085f, 3, capped: false);
}
