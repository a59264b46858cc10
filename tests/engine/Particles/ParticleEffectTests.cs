/*
 * Plays a particle effect in a host and counts what it draws. The tests differ in how the effect
 * starts and ends, by its node being switched or by Play and Stop, but look at it the same way:
 * DrawnAfter lets time pass and reads the particles' positions out of a fresh draw list.
 */
using System.Numerics;
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class ParticleEffectTests : TestHost
{
    private static readonly Emitter Sparks = new(new Mesh(b => b.Blob(default, 0.5f)), new Material())
    {
        Count = 8,
        Life = 1,
        Speed = (2, 6),
        Elevation = (-40, 80),
        Gravity = 9,
        Drag = 1,
    };

    [Fact]
    public void A_burst_plays_each_time_its_node_is_switched_on_and_stays_within_its_bounds()
    {
        var effect = Scene.AddChild("Burst").Add(new ParticleEffect(Sparks));
        // The second round shows that switching the node off and on starts a full new burst.
        for (var showing = 0; showing < 2; showing++)
        {
            effect.Node.SetActive(true);
            var flying = DrawnAfter(effect, 0.7f);
            Assert.Equal(8, flying.Distinct().Count());
            // The effect stands at the origin, so a point's length is its distance from the
            // effect.
            Assert.All(flying, point => Assert.InRange(point.Length(), 0.1f, effect.Radius));

            // 1.1 s into the burst, its life of 1 s is over.
            Assert.Empty(DrawnAfter(effect, 0.4f));
            Assert.False(effect.IsPlaying);
            effect.Node.SetActive(false);
        }
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_run_out_and_plays_again_when_asked()
    {
        var effect = Scene.AddChild("Loop").Add(new ParticleEffect(Sparks with { Loops = true }));
        Assert.InRange(DrawnAfter(effect, 20).Length, 6, 8);

        effect.Stop();
        // No new particles replace those that die: some are left after 0.5 s, none after 1.1 s.
        Assert.InRange(DrawnAfter(effect, 0.5f).Length, 1, 5);
        Assert.Empty(DrawnAfter(effect, 0.6f));
        Assert.False(effect.IsPlaying);

        effect.Play();
        Assert.NotEmpty(DrawnAfter(effect, 5));
    }

    private Vector3[] DrawnAfter(ParticleEffect effect, float seconds)
    {
        Run(seconds);
        var list = new DrawList();
        list.Fill([effect], default, Quaternion.Identity);
        return
        [
            .. list
                .Batches.ToArray()
                .SelectMany(batch => batch.Instances.ToArray())
                .Select(each => new Vector3(each.X.W, each.Y.W, each.Z.W)),
        ];
    }
}
