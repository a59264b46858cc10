namespace Broodkeeper.Art;

/// <summary>Draws the ovipositor's body over its bones, with the swelling of an egg that travels up it.</summary>
public sealed class OvipositorSkin : Renderer
{
    private const int BoneCount = 12;

    /// <summary>Makes the bent body reach the ring of havens.</summary>
    private const float BoneLength = 0.76f;

    /// <summary>Rings below the first bone, which show when the body lifts itself to lay.</summary>
    private const int RootRings = 4;

    /// <summary>At each bone: a swollen belly under a slender neck.</summary>
    private static readonly float[] Girths =
    [
        1.35f,
        1.4f,
        1.45f,
        1.55f,
        1.9f,
        2.05f,
        1.85f,
        1.45f,
        1.1f,
        0.9f,
        0.8f,
        0.8f,
    ];

    private OvipositorSkin(IReadOnlyList<Node> bones, Node head, IReadOnlyList<(Node, Node)> lips) =>
        (Bones, HeadBone, Lips, Radius) = (bones, head, lips, 12);

    /// <summary>From the root up, each the parent of the next.</summary>
    public IReadOnlyList<Node> Bones { get; }
    public Node HeadBone { get; }

    /// <summary>Each lip ends at its target and bows towards its hint.</summary>
    public IReadOnlyList<(Node Target, Node Hint)> Lips { get; }

    public Material Material { get; set; } = new();

    /// <summary>Where the egg is, from −1 at the root to 1 at the head.</summary>
    public float Bulge { get; set; }

    /// <summary>Grows the skeleton on the body's node, and skins it.</summary>
    public static OvipositorSkin Create(Node body)
    {
        List<Node> bones = [body.AddChild("Bone")];
        while (bones.Count < BoneCount)
            bones.Add(bones[^1].AddChild("Bone", Vector3.Up * BoneLength));
        var head = bones[^1].AddChild("Head", Vector3.Up * BoneLength);
        head.LocalScale = new Vector3(1.3f);
        var lips = Enumerable
            .Range(0, 4)
            .Select(i => Vector3.FromYaw(45 + 90 * i))
            .Select(side =>
                (
                    head.AddChild("Lip", side * 0.4f + Vector3.Up * 1.4f),
                    head.AddChild("Hint", side * 1.5f + Vector3.Up * 0.6f)
                )
            );
        return body.Add(new OvipositorSkin(bones, head, [.. lips]) { Shadow = Shadow.Always, IsInked = true });
    }

    public override void Draw(DrawList list)
    {
        for (var i = -RootRings; i < BoneCount; i++)
        {
            var place = 2f * i / BoneCount - 1;
            var swell =
                i < 0 || Bulge < -1 ? 0 : 1 - Maths.SmoothStep(0, 0.36f, MathF.Abs(place - MathF.Min(Bulge, 1.3f)));
            var girth = Girths[Math.Max(i, 0)] + 0.45f * swell;
            var ring =
                Matrix4x4.CreateScale(girth, 1, girth) * Matrix4x4.CreateTranslation(0, Math.Min(i, 0) * BoneLength, 0);
            list.Add(OvipositorArt.Ring, ring * Bones[Math.Max(i, 0)].WorldMatrix, Material);
        }
        list.Add(OvipositorArt.Head, HeadBone.WorldMatrix, Material);
        foreach (var (target, hint) in Lips)
        {
            var root = hint.LocalPosition * 0.42f;
            var knee = Vector3.Lerp(hint.LocalPosition, target.LocalPosition, 0.5f);
            DrawLip(list, root, knee);
            DrawLip(list, knee, target.LocalPosition);
            list.Add(OvipositorArt.Fang, target.WorldMatrix, Material);
        }
    }

    private void DrawLip(DrawList list, Vector3 from, Vector3 to)
    {
        var stretch = Matrix4x4.Trs(
            from,
            Quaternion.LookRotation(to - from),
            new Vector3(1, 1, Vector3.Distance(from, to))
        );
        list.Add(OvipositorArt.Lip, stretch * HeadBone.WorldMatrix, Material);
    }
}
