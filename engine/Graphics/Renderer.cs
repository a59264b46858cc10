namespace Broodkeeper.Engine;

/// <summary>Something to see. It is asked to draw only while in view, so purely visual work belongs in its hooks.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>The place in the stage's list.</summary>
    internal int Slot = -1;

    public Shadow Shadow { get; set; } = Shadow.Fine;

    /// <summary>Draws a line of ink round its opaque meshes, which sets what takes part in the game apart from scenery.</summary>
    public bool IsInked { get; set; }

    /// <summary>How far from its node it may draw, in the node's own units.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>A sphere in the world around all that it draws.</summary>
    public virtual (Vector3 Center, float Radius) Bounds
    {
        get
        {
            var matrix = Node.WorldMatrix;
            return (matrix.Translation, Radius * LargestScale(matrix));
        }
    }

    /// <summary>Runs for everything in view before anything draws: the place to move nodes that others hang on.</summary>
    public virtual void Pose(DrawList list) { }

    public abstract void Draw(DrawList list);

    /// <summary>Does ahead of time the work that its first frame in view would otherwise wait for, above all modelling.</summary>
    public virtual void Prepare() { }

    protected static float LargestScale(in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    protected override void OnEnabled() => Stage.Current.Add(this);

    protected override void OnDisabled() => Stage.Current.Remove(this);
}
