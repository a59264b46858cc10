using Jitter2.Collision.Shapes;

namespace Broodkeeper.Engine;

/// <summary>A volume in world units that moves and turns with its node, whatever the node's scale.</summary>
public abstract record Shape(Vector3 Center)
{
    public static Shape Box(Vector3 size, Vector3 center = default) => new Cuboid(size, center);

    public static Shape Sphere(float radius, Vector3 center = default) => new Ball(radius, center);

    /// <summary>Upright, and standing on its node.</summary>
    public static Shape Cylinder(float radius, float height) => Cylinder(radius, height, Vector3.Up * height / 2);

    public static Shape Cylinder(float radius, float height, Vector3 center) => new Drum(radius, height, center);

    /// <summary>How far from its node the shape can lie.</summary>
    internal abstract float Reach { get; }

    /// <summary>Whether a circle on the ground overlaps the shape seen from above, in the shape's own space.</summary>
    internal abstract bool FootprintTouches(Vector2 point, float radius);

    internal RigidBodyShape Build() =>
        Center == Vector3.Zero ? BuildCentred() : new TransformedShape(BuildCentred(), Center);

    private protected abstract RigidBodyShape BuildCentred();

    private sealed record Cuboid(Vector3 Size, Vector3 Center) : Shape(Center)
    {
        internal override float Reach { get; } = Center.Length() + Size.Length() / 2;

        internal override bool FootprintTouches(Vector2 point, float radius) =>
            Vector2.Max(Vector2.Abs(point - Center.XZ) - Size.XZ / 2, Vector2.Zero).Length() <= radius;

        private protected override RigidBodyShape BuildCentred() => new BoxShape(Size);
    }

    private record Ball(float Radius, Vector3 Center) : Shape(Center)
    {
        internal override float Reach { get; } = Center.Length() + Radius;

        internal override bool FootprintTouches(Vector2 point, float radius) =>
            Vector2.Distance(point, Center.XZ) <= Radius + radius;

        private protected override RigidBodyShape BuildCentred() => new SphereShape(Radius);
    }

    private sealed record Drum(float Radius, float Height, Vector3 Center) : Ball(Radius, Center)
    {
        private protected override RigidBodyShape BuildCentred() => new CylinderShape(Height, Radius);
    }
}
