namespace Broodkeeper.Art;

/// <summary>A trail of chevrons that streams along its node's z axis towards the node.</summary>
public sealed class FloorArrow : Renderer
{
    private const float Spacing = 1.5f;

    /// <summary>Units a second.</summary>
    private const float Flow = 2.5f;

    /// <summary>Units from each end within which the chevrons dwindle away.</summary>
    private const float Taper = 1.2f;

    /// <summary>No more of a long trail is drawn than the screen can show round the player.</summary>
    private const float VisibleLength = 45;

    private static readonly Vector2[] Outline =
    [
        new(0, -0.5f),
        new(0.8f, 0.2f),
        new(0.8f, 0.7f),
        new(0, 0.08f),
        new(-0.8f, 0.7f),
        new(-0.8f, 0.2f),
    ];

    private static readonly Mesh Chevron = new(b =>
    {
        b.Paint(Palette.Gold, 1).Plate(new(0, 0.42f, 0), Outline, 0.01f, new(90, 0, 0));
        b.Paint(Color.Hex(0xa85a12), 1).Plate(new(0, 0.34f, 0), Outline, 0.14f, new(90, 0, 0));
    });

    public FloorArrow() => Shadow = Shadow.None;

    /// <summary>The trail's length in the world.</summary>
    public float Tiling { get; set; }

    /// <summary>0 is invisible, 1 solid.</summary>
    public float Transparency { get; set; }

    public override void Draw(DrawList list)
    {
        var first = Spacing - (float)(Time.Now * Flow % Spacing);
        for (var along = first; along < Tiling; along += Spacing)
        {
            var size = Maths.Clamp01(MathF.Min(along - 0.5f, Tiling - along - 1) / Taper) * Node.LocalScale.X;
            if (size <= 0 || Tiling - along > VisibleLength)
                continue;
            var matrix = Matrix4x4.Trs(Node.Position + Node.Forward * along, Node.Rotation, new Vector3(size));
            list.Add(Chevron, matrix, Color.White.WithAlpha(Transparency));
        }
    }
}
