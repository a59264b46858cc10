namespace Broodkeeper.Art;

/// <summary>
/// Shows a cocoon being wound, turn by turn from the feet up. The rules give its progress as the width of its node,
/// and a cocoon drawn that thin would stay hidden inside the body until it was nearly done.
/// </summary>
public sealed class CocoonWinding : Renderer
{
    private const int Turns = 9;
    private const float Length = 2.2f;
    private const float RadiansPerTurn = 5;

    private static readonly Material Silk = new();

    private static readonly Mesh Turn = new(b =>
        b.Paint(CocoonArt.Thread, CocoonArt.Silk, 0.25f)
            .Lathe(default, [(0.75f, -0.17f), (1, 0), (0.9f, 0.17f)], 6, new(0, 0, 9))
    );

    /// <summary>The loose end, which whips round ahead of the last turn.</summary>
    private static readonly Mesh LooseEnd = new(b =>
        b.Paint(CocoonArt.Silk, 0.8f)
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i =>
                            (
                                Vector3.FromYaw(i * 42) * (0.5f + i * 0.05f) + Vector3.Up * (i * 0.05f),
                                0.07f - i * 0.007f
                            )
                        ),
                ],
                3
            )
    );

    public CocoonWinding() => (Radius, IsInked) = (Length, true);

    public override void Draw(DrawList list)
    {
        var progress = Node.LocalScale.X;
        if (progress >= 1)
        {
            list.Add(CocoonArt.Mesh, Node.WorldMatrix, Silk);
            return;
        }
        if (progress <= 0)
            return;

        var world = Matrix4x4.CreateScale(1 / progress, 1, 1 / progress) * Node.WorldMatrix;
        var wound = progress * Turns;
        for (var i = 0; i < wound; i++)
        {
            var along = (i + 0.5f) / Turns;
            var radius = (0.3f + 0.27f * MathF.Sin(along * MathF.PI)) * Ease.OutBack.At(MathF.Min(wound - i, 1));
            list.Add(Turn, Matrix4x4.CreateScale(radius, 1, radius) * At(along, wound + i * 2.4f) * world, Silk);
        }
        list.Add(LooseEnd, At(progress, wound * RadiansPerTurn) * world, Silk);
    }

    private static Matrix4x4 At(float along, float radians) =>
        Matrix4x4.CreateRotationY(radians) * Matrix4x4.CreateTranslation(0, (along - 0.5f) * Length, 0);
}
