/*
 * Builds a breakable in two states on one node: the whole mesh with its body, and a hidden ring of
 * planks with bodies of their own. BreakableObject receives both, along with the splinters.
 */
namespace Broodkeeper.Scenes;

/// <summary>Barrels and crates that the player smashes by walking into them.</summary>
public static class BreakableBuilder
{
    // Settling on the ground is the first knock, the player the second.
    private const float Health = 40;
    private const float Mass = 0.1f;
    private const int Planks = 5;

    public static void Build(Node parent, Vector3 position, float yaw, Mesh mesh)
    {
        var node = parent.Place("Breakable", position, yaw);
        var parts = node.AddChild(new Node("Parts") { ActiveSelf = false });
        for (var i = 0; i < Planks; i++)
        {
            // Spaces the planks evenly round the circle: with five they are 72 degrees apart, so
            // the third stands at 144.
            var bearing = 360f * i / Planks;
            var plank = parts
                .AddChild("Plank", Vector3.FromYaw(bearing) * 0.5f + Vector3.Up * 0.65f)
                .Showing(Props.Plank);
            plank.LocalRotation = Quaternion.Euler(25, bearing, 0);
            plank.Add(new Body(Shape.Box(Props.PlankSize)) { Mass = Mass, Layer = Layers.Ragdoll });
        }

        // The box is 0.95 high and raised by half of that, so its underside lies at the node's
        // origin.
        node.Add(
            new BreakableObject(Health)
            {
                MainRigidbody = node.Add(new Body(Shape.Box(new Vector3(0.95f), Vector3.Up * 0.475f)) { Mass = Mass }),
                MainMesh = node.Add(new MeshRenderer(mesh)),
                PartsContainer = parts,
                Particle = Effects.Splinters(node),
            }
        );
    }
}
