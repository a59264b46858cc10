using Broodkeeper.Engine;

namespace Broodkeeper.Desktop.Tests;

public sealed class SettledCastersTests
{
    private static readonly MeshBatch.Kind Tree = Caster();
    private static readonly MeshBatch.Kind House = Caster();
    private static readonly MeshBatch.Kind Queen = Caster();

    private readonly SettledCasters _casters = new();

    // Each frame lists its casters, each at a place; a caster has settled when it stands as it stood the frame before.
    [Fact]
    public void The_layer_holds_while_the_same_casters_stay_settled()
    {
        Assert.Equal(("tree house queen", true), Frame((Tree, 1), (House, 2), (Queen, 3)));
        Assert.Equal(("queen", false), Frame((Tree, 1), (House, 2), (Queen, 4)));
        Assert.Equal(("queen", true), Frame((Tree, 1), (House, 2), (Queen, 5)));

        // The queen stops: she joins the layer, which is drawn again with her.
        Assert.Equal(("", false), Frame((Tree, 1), (House, 2), (Queen, 5)));
        Assert.Equal(("", true), Frame((Tree, 1), (House, 2), (Queen, 5)));

        // A caster that leaves is no longer in the layer, and one that comes is not in it yet.
        Assert.Equal(("", false), Frame((Tree, 1), (Queen, 5)));
        Assert.Equal(("house", true), Frame((Tree, 1), (House, 2), (Queen, 5)));
        Assert.Equal(("", false), Frame((Tree, 1), (House, 2), (Queen, 5)));
    }

    [Fact]
    public void A_caster_that_gains_or_loses_an_instance_has_moved()
    {
        Frame((Tree, 1));
        Frame((Tree, 1));

        Assert.Equal(("tree", false), Frame((Tree, 1), (Tree, 1)));
        Assert.Equal(("", false), Frame((Tree, 1), (Tree, 1)));
        Assert.Equal(("tree", false), Frame((Tree, 1)));
    }

    /// <returns>The casters that moved, and whether the layer still shows just the others.</returns>
    private (string Moving, bool Holds) Frame(params (MeshBatch.Kind Kind, float At)[] casters)
    {
        _casters.Begin();
        var moving = new List<string>();
        foreach (var group in casters.GroupBy(caster => caster.Kind))
        {
            var instances = group.Select(caster => Instance(caster.At)).ToArray();
            if (!_casters.Add(group.Key, instances))
                moving.Add(Name(group.Key));
        }
        return (string.Join(' ', moving), _casters.End());
    }

    private static MeshBatch.Instance Instance(float at) =>
        new(new(1, 0, 0, at), new(0, 1, 0, 0), new(0, 0, 1, 0), Color.White, Color.Black);

    private static MeshBatch.Kind Caster() =>
        new(new Mesh(builder => builder.Box(default, Vector3.One)), Blend.Opaque, false, true, false);

    private static string Name(MeshBatch.Kind kind) =>
        kind == Tree ? "tree"
        : kind == House ? "house"
        : "queen";
}
