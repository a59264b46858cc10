namespace Broodkeeper.Engine;

/// <summary>The eye on the world. It looks along its node's +z and always fills the portrait canvas.</summary>
public sealed class Camera : Behaviour
{
    public const float Near = 1;

    /// <summary>By this distance the haze has hidden everything.</summary>
    public const float Far = 140;

    private static readonly Vector2 HalfCanvas = Viewport.Size / 2;

    /// <summary>The camera enabled last, through which the world is drawn.</summary>
    [field: HostScoped]
    public static Camera? Current { get; private set; }

    public static Camera Main => Current ?? throw new InvalidOperationException("No camera is enabled.");

    /// <summary>Degrees from the bottom of the view to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            HalfCanvas.X / HalfCanvas.Y,
            Near,
            Far
        );

    /// <summary>Canvas units that one world unit covers at a depth of one.</summary>
    private float FocalLength => HalfCanvas.Y / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The canvas point in x and y, and in z the depth in front of the camera: negative behind it.</summary>
    public Vector3 Project(Vector3 world)
    {
        var local = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        return new Vector3(local.AsVector2() * FocalLength / depth, local.Z);
    }

    public Vector2 WorldToCanvas(Vector3 world) => Project(world).AsVector2();

    /// <summary>The point seen at a canvas point, at a depth in front of the camera.</summary>
    public Vector3 CanvasToWorld(Vector2 canvas, float depth) =>
        Node.Position + Vector3.Transform(new Vector3(canvas / FocalLength, 1) * depth, Node.Rotation);

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
