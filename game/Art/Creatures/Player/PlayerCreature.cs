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
        FootTargets = Rig.AddFootTargets();
        var sockets = Enum.GetValues<SpiderBone>().ToDictionary(bone => bone, Rig.Socket);
        Jaws = sockets[SpiderBone.Thorax].AddChild("Jaws", Rig.Shape.Jaw.Joint with { X = 0 });
        Parts =
        [
            .. Enum.GetValues<MeshType>()
                .Select(type => new MeshObject(
                    type,
                    sockets[BoneOf(type)].AddChild($"{type}").Add(new MeshRenderer { IsInked = true })
                )),
        ];
    }

    /// <summary>Children of the body: 0 to 3 on the left and 4 to 7 on the right, front to back.</summary>
    public Node[] FootTargets { get; }

    /// <summary>Between the fangs.</summary>
    public Node Jaws { get; }

    public IReadOnlyList<MeshObject> Parts { get; }

    /// <summary>Dresses a model that only stands for a picture.</summary>
    public PlayerCreature Wearing(Skin skin)
    {
        skin.Dress(Rig, Parts);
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
