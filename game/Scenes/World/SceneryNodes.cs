namespace Broodkeeper.Scenes;

/// <summary>Short ways to put scenery into the scene.</summary>
public static class SceneryNodes
{
    extension(Node parent)
    {
        public Node Place(string name, Vector3 position, float yaw = 0, float scale = 1) =>
            parent.AddChild(
                new Node(name)
                {
                    LocalPosition = position,
                    LocalRotation = Quaternion.FromYaw(yaw),
                    LocalScale = new(scale),
                }
            );

        /// <summary>Draws a mesh on this node.</summary>
        public Node Showing(Mesh mesh, Material? material = null, Shadow shadow = Shadow.Always)
        {
            parent.Add(new MeshRenderer(mesh, material) { Shadow = shadow });
            return parent;
        }

        /// <summary>Adds a flickering pool of light on the ground.</summary>
        public void Glow(float radius, Color color)
        {
            var light = parent.AddChild("Light");
            light.Add(new GroundLight(radius, color));
            light.Add(new FlameLight());
        }
    }
}
