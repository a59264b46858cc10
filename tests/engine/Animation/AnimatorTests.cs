/*
 * Checks the animator through one channel, whose clips each hold a telling number, so that the
 * sampled value shows which clips play and how strongly. The constructor puts the animator on an
 * actor in the host's scene. Tests set parameters by name, then call ArmAfter, which steps the
 * host and samples a fresh pose.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class AnimatorTests : TestHost
{
    private enum Channel
    {
        Arm,
    }

    private readonly Animator _animator;

    public AnimatorTests() =>
        _animator = Scene
            .AddChild("Actor")
            .Add(
                new Animator
                {
                    Controller = new AnimatorController(Still(1))
                        .While("Walk", Still(3))
                        .While("Wave", Still(100), layer: 1)
                        .On("Hit", "Hand", Still(10, seconds: 1), Still(20, seconds: 1))
                        .Hold("Die", new Clip<Channel>().Keys(Channel.Arm, (0, 0), (2, -8)))
                        .React("Flinch", Still(0.5f, seconds: 0.2f)),
                }
            );

    [Fact]
    public void Loops_fade_into_each_other_and_higher_layers_add_by_their_weight()
    {
        _animator.SetBool("Walk", true);
        Assert.Equal(1, ArmAfter(0));
        // Caught in mid-fade between 1 and 3.
        Assert.InRange(ArmAfter(0.07f), 1.5f, 2.5f);
        Assert.Equal(3, ArmAfter(0.2f));

        _animator.SetBool("Wave", true);
        // Wave is on, but its layer adds nothing until it is given a weight. Half of 100 on top of
        // 3 then makes 53.
        Assert.Equal(3, ArmAfter(0.2f));
        _animator.SetLayerWeight(1, 0.5f);
        Assert.Equal(53, ArmAfter(0));
    }

    [Fact]
    public void A_triggered_clip_is_selected_survives_a_reaction_and_hands_back_to_the_loop()
    {
        _animator.SetInteger("Hand", 3);
        _animator.SetTrigger("Hit");
        // Hand is 3 although Hit has only two clips; the second is expected.
        Assert.Equal(20, ArmAfter(0.3f));

        _animator.SetTrigger("Flinch");
        // The reaction adds its 0.5 to the 20 of the running clip. By the next check 1.1 s have
        // passed, more than the clip's one second.
        Assert.Equal(20.5f, ArmAfter(0.1f));
        Assert.Equal(1, ArmAfter(0.7f));
    }

    [Fact]
    public void A_held_clip_stays_until_the_actor_comes_back_from_its_pool()
    {
        _animator.SetBool("Walk", true);
        _animator.SetTrigger("Die");
        Assert.Equal(-8, ArmAfter(30));

        _animator.Node.SetActive(false);
        _animator.Node.SetActive(true);
        // Walk was still set, so a 1 instead of a 3 shows that the parameters were reset too.
        Assert.Equal(1, ArmAfter(0.5f));
    }

    [Fact]
    public void Switched_off_it_freezes_and_ignores_triggers()
    {
        _animator.SetTrigger("Die");
        // One second into a fall of two, so the value would still change if the animator ran on.
        var halfway = ArmAfter(1);
        _animator.Enabled = false;
        _animator.SetTrigger("Hit");
        Assert.Equal(halfway, ArmAfter(0.5f));
    }

    [Fact]
    public void A_misspelt_parameter_is_refused()
    {
        Assert.Throws<ArgumentException>(() => _animator.SetBool("Wlak", true));
        // Walk exists, but as a bool and not as a trigger.
        Assert.Throws<ArgumentException>(() => _animator.SetTrigger("Walk"));
    }

    private static Clip<Channel> Still(float arm, float seconds = 0) =>
        new Clip<Channel>(seconds).Hold(Channel.Arm, arm);

    private float ArmAfter(float seconds)
    {
        // Zero seconds round to no frames, so the pose is sampled with no time passed.
        Run(seconds);
        var pose = new Pose<Channel>();
        _animator.Sample(pose);
        return pose[Channel.Arm];
    }
}
