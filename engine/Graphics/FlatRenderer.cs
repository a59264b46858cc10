namespace Broodkeeper.Engine;

/// <summary>A picture or a text in the world, centred on its node: unlit, and hidden by what stands in front.</summary>
public abstract class FlatRenderer : Renderer
{
    protected FlatRenderer() => Shadow = Shadow.None;

    public Facing Facing { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Where two overlap, the higher order lies on top.</summary>
    public int Order { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Takes the picture's x and y into the world.</summary>
    public Matrix4x4 Placement(Quaternion cameraRotation)
    {
        var matrix = Node.WorldMatrix;
        if (Facing == Facing.Up)
            (matrix.Y, matrix.Z) = (matrix.Z, -matrix.Y);
        if (Facing != Facing.Camera)
            return matrix;
        return Matrix4x4.CreateScale(matrix.X.Length(), matrix.Y.Length(), 1)
            * Matrix4x4.CreateFromQuaternion(cameraRotation)
            * Matrix4x4.CreateTranslation(matrix.Translation);
    }

    public sealed override void Draw(DrawList list)
    {
        if (Alpha > 0)
            list.Add(this);
    }
}
