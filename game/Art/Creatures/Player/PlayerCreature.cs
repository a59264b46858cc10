using System.Diagnostics.CodeAnalysis;

namespace Broodkeeper.Art;

/// <summary>The player's model: a spider with targets for its feet and a place for every extra part of a skin.</summary>
public sealed record PlayerCreature : Creature<SpiderRig>
{
    [SetsRequiredMembers]
    public PlayerCreature(Creature<SpiderRig> spider)
        : base(spider)
    {
        Rig.Shadow = Shadow.Always;
        var shape = Rig.Shape;
        Rig.FootTargets = FootTargets = [
            .. Enumerable
                .Range(0, SpiderLegs.Count)
                .Select(leg => Body.AddChild("Foot", shape.Legs.Rest(leg) * shape.Size)),
        ];
        var sockets = Enum.GetValues<SpiderBone>().ToDictionary(bone => bone, Rig.Socket);
        Jaws = sockets[SpiderBone.Thorax].AddChild("Jaws", shape.Jaw.Joint with { X = 0 });
        Parts = Enum.GetValues<MeshType>()
            .ToDictionary(
                type => type,
                type => sockets[BoneOf(type)].AddChild(type.ToString()).Add(new MeshRenderer())
            );
    }

    /// <summary>Children of the body: 0 to 3 on the left and 4 to 7 on the right, front to back.</summary>
    public Node[] FootTargets { get; }

    /// <summary>Between the fangs.</summary>
    public Node Jaws { get; }

    public IReadOnlyDictionary<MeshType, MeshRenderer> Parts { get; }

    /// <summary>Dresses a model that only stands for a picture.</summary>
    internal PlayerCreature Wearing(PlayerSkin skin)
    {
        Rig.Shape = skin.MainMesh;
        foreach (var part in skin.Meshes)
        {
            var renderer = Parts[part.MeshType];
            renderer.Mesh = part.Mesh;
            renderer.Node.LocalPosition = part.Position;
            renderer.Node.LocalRotation = Quaternion.Euler(part.Rotation);
            renderer.Node.LocalScale = part.Scale;
        }
        return this;
    }

    private static SpiderBone BoneOf(MeshType type) =>
        type switch
        {
            MeshType.LeftTooth => SpiderBone.LeftJaw,
            MeshType.RightTooth => SpiderBone.RightJaw,
            MeshType.Hair or MeshType.Skull => SpiderBone.Thorax,
            _ => SpiderBone.Abdomen,
        };
}
