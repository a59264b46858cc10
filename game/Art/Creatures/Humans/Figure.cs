/*
 * Turns a description of a person into the meshes of a HumanLook. With models the torso, head, arm
 * and leg from the figure's colours and build, takes the hat and tool ready made, and passes each
 * modelled part through a static cache shared by all figures. Arms and legs are modelled downwards
 * from their joint at the origin.
 */
using System.Collections.Concurrent;
using static Broodkeeper.Art.HumanLook;

namespace Broodkeeper.Art;

/// <summary>A human's build and clothes, from which its parts are modelled.</summary>
public sealed record Figure(Color Skin, Color Hair, Color Shirt, Color Trousers)
{
    /// <summary>
    /// Keys are the traits themselves, with nothing to name the part: a torso, head, arm and leg
    /// stay apart only because their keys have different types. A new part needs a key type of its
    /// own, and a trait that a recipe starts to read must join its key, or figures that differ in
    /// it would share a mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Mesh> Parts = new();
    private static readonly Color Boots = Color.Hex(0x4a2c1c);
    private static readonly Color Ink = Color.Hex(0x241a22);

    public float Girth { get; init; } = 1;
    public bool HasBareArms { get; init; }
    public bool HasBeard { get; init; }

    /// <summary>The colour of a coat or dress that hangs below the waist.</summary>
    public Color? Skirt { get; init; }

    public Color? Apron { get; init; }

    public HumanLook With(Mesh hat, Mesh tool) =>
        new(
            Shared((Shirt, Trousers, Skirt, Apron, Girth), Torso),
            Shared((Skin, Hair, HasBeard), Head),
            hat,
            Shared((Skin, HasBareArms ? Skin : Shirt, Girth), Arm),
            Shared(Trousers, Leg),
            tool
        )
        {
            // The shoulders move out with the torso, which is also widened by the girth; at 1.2
            // they sit at 0.468.
            Shoulder = 0.39f * Girth,
        };

    /// <summary>Figures that agree on all that a part shows share its mesh, and so are drawn in one batch.</summary>
    private static Mesh Shared(object traits, Action<MeshBuilder> recipe) => Parts.GetOrAdd(traits, new Mesh(recipe));

    private void Torso(MeshBuilder builder) =>
        builder.Group(
            default,
            default,
            new Vector3(Girth, 1, 0.78f * Girth),
            b =>
            {
                b.Paint(Shirt * 0.85f, Shirt, 0.15f)
                    .Lathe(default, [(0.35f, 0.14f), (0.41f, 0.56f), (0, TorsoHeight + 0.1f)], 6, capped: false);
                // Without a skirt this is a short hip piece; with one it hangs lower and flares
                // wider. Either way it meets the chest at radius 0.35 and height 0.14, so the
                // waist stays closed.
                var (hem, flare) = Skirt is null ? (-0.08f, 0.33f) : (-0.26f, 0.5f);
                b.Paint(Skirt ?? Trousers, 0.15f).Lathe(default, [(flare, hem), (0.35f, 0.14f)], 6, capped: false);
                if (Apron is { } apron)
                    b.Paint(apron, 0.25f)
                        .Polygon(
                            new(0.16f, 0.56f, 0.37f),
                            new(-0.16f, 0.56f, 0.37f),
                            new(-0.25f, -0.18f, flare + 0.02f),
                            new(0.25f, -0.18f, flare + 0.02f)
                        );
            }
        );

    private void Head(MeshBuilder b)
    {
        var neck = new Vector3(0, 0, 0.02f);
        b.Paint(Skin, 0.35f).Lathe(neck, [(0, -0.04f), (0.39f, 0.12f), (0.39f, 0.48f)], 6, capped: false);
        b.Paint(Hair).Lathe(neck, [(0.39f, 0.48f), (0, 0.66f)], 6, capped: false);
        b.Paint(Ink)
            .Mirrored(m => m.Polygon(Face(0.17f, 0.39f), Face(0.08f, 0.39f), Face(0.08f, 0.24f), Face(0.17f, 0.24f)));
        if (HasBeard)
            b.Paint(Hair, 0.2f).Limb(new(0, 0.2f, 0.16f), new(0, -0.3f, 0.46f), 0.38f, 0, 4, capped: false);

        // The eyes must lie just ahead of the head's flat front, which is at about 0.02 + 0.39 ×
        // cos 30° = 0.358.
        static Vector3 Face(float x, float y) => new(x, y, 0.365f);
    }

    private void Arm(MeshBuilder b)
    {
        // The sleeve stops 0.1 short of the hand's centre, and the hand's radius of 0.168 at girth
        // 1 covers its open end.
        var (cuff, radius) = (new Vector3(0, 0.1f - ArmLength, 0), 0.14f * Girth);
        b.Paint(HasBareArms ? Skin : Shirt, 0.15f)
            .Tube([(new(0, 0.14f, 0), 0), (default, radius * 1.15f), (cuff, radius * 0.8f)], 4, false);
        b.Paint(Skin, 0.3f).Blob(new(0, -ArmLength, 0), radius * 1.2f, 4, 2);
    }

    /// <summary>
    /// The trouser leg ends 0.12 above the sole, inside the boot, which is 0.17 high and hides the
    /// open end.
    /// </summary>
    private void Leg(MeshBuilder b) =>
        b.Paint(Trousers)
            .Limb(default, new(0, 0.12f - LegLength, 0), 0.17f, 0.13f, 4, capped: false)
            .Paint(Boots)
            .Taper(new(0, -LegLength, 0.06f), new(0.25f, 0.4f), new(0.2f, 0.26f), 0.17f);
}
