namespace Broodkeeper.Scenes;

/// <summary>Fades a tall piece of scenery while it stands between the camera and what the camera looks at.</summary>
public sealed class SeeThrough : Renderer
{
    // Brighter than white, because it is seen against its own shadow.
    private static readonly Color Faded = new(1.55f, 1.55f, 1.7f, 0.36f);

    private readonly float _girth;
    private readonly float _height;

    public SeeThrough(float radius, float height) => (_girth, _height, Radius) = (radius, height, 2 * height);

    /// <summary>Units around the piece within which it starts to fade: by default about the player's own size.</summary>
    public float Margin { get; init; } = 2.6f;

    /// <summary>How far beyond what the camera looks at the piece's foot may stand and still fade: more for a piece whose
    /// top spreads out over it.</summary>
    public float Behind { get; init; } = 0.5f;

    /// <summary>For every mesh of the piece.</summary>
    public Material Material { get; } = new();

    public override void Pose(DrawList list)
    {
        var sight = list.CameraRotation * Vector3.Forward;
        var low = list.CameraPosition + sight * (list.CameraPosition.Y - 1) / -sight.Y;
        var high = low + sight * (_height - 1) / sight.Y;
        var foot = Node.Position.XZ;
        var isInFront = Maths.SmoothStep(Behind, Behind - 1, Vector2.Dot(foot - low.XZ, sight.XZ.Normalized));
        var clearance = Vector2.Distance(foot, Planar.NearestOnSegment(low.XZ, high.XZ, foot)) - _girth;
        Material.Color = Color.Lerp(Color.White, Faded, isInFront * Maths.SmoothStep(Margin, Margin * 0.6f, clearance));
    }

    public override void Draw(DrawList list) { }
}
