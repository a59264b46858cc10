namespace Broodkeeper.Scenes;

/// <summary>A piece of scenery in its place.</summary>
public readonly record struct Placed(Mesh Mesh, Matrix4x4 Matrix, Color Tint)
{
    public Vector3 Center { get; } = Vector3.Transform(Mesh.Center, Matrix);
    public float Radius { get; } = Mesh.Radius * MathF.Max(Matrix.X.Length(), Matrix.Y.Length());

    /// <summary>Turned any way, and a shade lighter or darker than its fellows.</summary>
    public static Placed At(Vector2 point, Mesh mesh, Vector3 scale, Rng rng) =>
        new(
            mesh,
            Matrix4x4.Trs(point.OnGround, Quaternion.FromYaw(rng.Range(0f, 360f)), scale),
            Color.White * rng.Range(0.93f, 1.06f)
        );

    public Placed Raised(float height) => new(Mesh, Matrix * Matrix4x4.CreateTranslation(0, height, 0), Tint);
}
