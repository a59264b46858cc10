/*
 * Tests that a pool finds objects by exact class, hands them out in order, grows when empty and
 * resets what comes back.
 */
namespace Broodkeeper.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_serves_its_exact_class_in_order_grows_by_one_and_takes_each_object_back_once()
    {
        using var host = new TestHost();
        var pools = new PoolController(PoolType.Other, [Pool.Of(() => new Node("Bone").Add(new Bone()), 2)]);
        Assert.Null(pools.GetItem<Bone>());
        pools.Init(host.Scene);
        // Bone derives from this class, yet a request for the base class finds no pool.
        Assert.Null(pools.GetItem<PoolableObject>());

        var bones = Enumerable.Range(0, 3).Select(_ => Assert.IsType<Bone>(pools.GetItem<Bone>())).ToList();
        // The third bone exceeds the two made at first, and the numbering of added ones starts at
        // 0 again.
        Assert.Equal(["Bone 0", "Bone 1", "Bone 0"], bones.Select(bone => bone.Node.Name));

        host.Scene.AddChild("Hand", Vector3.One).AddChild(bones[1].Node);
        pools.Return(bones[1]);
        // Were the second return accepted, the last request below would get this bone again.
        pools.Return(bones[1]);
        Assert.True(bones[1].Node is { ActiveSelf: false, Parent.Name: "BonePool", Position.X: 0 });
        Assert.Same(bones[1], pools.GetItem<Bone>());
        Assert.DoesNotContain(pools.GetItem<Bone>(), bones);
    }

    private sealed class Bone : PoolableObject;
}
