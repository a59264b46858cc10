namespace Broodkeeper.Scenes;

/// <summary>The pieces that the builders of the nest's buildings share.</summary>
internal static class NestParts
{
    extension(Node parent)
    {
        /// <summary>A building's place, turned so that −z is towards the camera.</summary>
        public Node Site(string name, Vector3 position) => parent.Place(name, position, NestLayout.ViewYaw);

        /// <summary>A node on a site whose xy plane is square to the camera.</summary>
        public Node Sign(string name, Vector3 position) =>
            parent.AddChild(
                new Node(name) { LocalPosition = position, LocalRotation = Quaternion.Euler(CameraBuilder.Pitch, 0, 0) }
            );

        /// <summary>What casts no shadow lies flat on the ground, and is not inked either.</summary>
        public MeshRenderer Model(string name, Mesh? mesh, Shadow shadow = Shadow.Always) =>
            parent.AddChild(name).Add(new MeshRenderer(mesh) { Shadow = shadow, IsInked = shadow != Shadow.None });

        public SpriteRenderer Decal(Sprite sprite, float size) =>
            parent.AddChild("Decal", Vector3.Up * 0.16f).Add(new SpriteRenderer(sprite, new Vector2(size)));

        /// <summary>Low in front of its building, where it covers no other.</summary>
        public TextRenderer Timer(float ahead) =>
            parent
                .AddChild("Timer", new Vector3(0, 1.2f, -ahead))
                .Add(new TextRenderer("", 0.95f) { Facing = Facing.Camera });

        public Trigger Area(float radius, string tag = "") =>
            parent.Add(new Trigger(Shape.Sphere(radius)) { Tag = tag });

        public HealthHandler Health(int health, float barHeight, params MeshRenderer[] meshes) =>
            parent.Add(
                new HealthHandler
                {
                    MaxHealth = health,
                    Bar = new HealthBar(parent.AddChild("Bar", Vector3.Up * barHeight)),
                    BlinkMeshes = meshes,
                    BlinkColor = Palette.Wound,
                }
            );

        public StructureFire Fire(NestTable table, float height, float size = 2.6f) =>
            parent.Add(
                new StructureFire
                {
                    Particle = Effects.Fire(parent.AddChild("Flames", new Vector3(0, height, -0.7f)), size).Node,
                    ReflectionPlane = Effects.FireGlow(parent, 3).Node,
                    Damage = table.FireDamage,
                    Interval = table.FireInterval,
                }
            );
    }
}
