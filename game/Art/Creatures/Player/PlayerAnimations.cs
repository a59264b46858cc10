/*
 * Joins clips from SpiderAnimations with three made here, for laying, shooting spikes and rising
 * from the dead, into the player's one animator controller. Lay is built from held values with
 * waves around them, so it can go on for as long as the planting does, while Bristle and Rise are
 * keyed and have a fixed length.
 */
using static Broodkeeper.Art.SpiderChannel;
using SpiderClip = Broodkeeper.Engine.Clip<Broodkeeper.Art.SpiderChannel>;

namespace Broodkeeper.Art;

/// <summary>How the player moves above its legs.</summary>
public static class PlayerAnimations
{
    /// <summary>Pushes a second while laying.</summary>
    private const float Push = 1.6f;

    /// <summary>
    /// Death bends the tail of the overturned body to -22, the angle from which Rise starts, so
    /// change the two together. DeathExit plays a clip without keys.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new AnimatorController(SpiderAnimations.Idle)
            .While("Repair", SpiderAnimations.Weave)
            .While("Planting", Lay())
            .On("Attack", SpiderAnimations.Bite)
            .On("Spikes", Bristle())
            .Hold("Death", SpiderAnimations.Overturn().Keys(TailBend, (0, 0), (0.4f, -22)))
            .On("Resurrect", Rise())
            .On("DeathExit", new SpiderClip())
            .React("Hit", SpiderAnimations.Flinch);

    /// <summary>The abdomen swells and presses towards the haven behind, in slow pushes that keep it clear of the ground.</summary>
    private static SpiderClip Lay() =>
        new SpiderClip()
            .Hold(Lift, 0.08f)
            .Wave(Lift, 0.05f, Push)
            .Hold(Pitch, -9)
            .Wave(Pitch, 4, Push)
            .Hold(TailBend, -8)
            .Wave(TailBend, 6, Push, 0.5f)
            .Hold(Swell, 0.14f)
            .Wave(Swell, 0.16f, Push)
            .Wave(Lunge, 0.08f, Push, 0.5f)
            .Wave(TailSway, 4, 7)
            .Hold(JawSpread, 24)
            .Wave(JawSpread, 10, Push);

    /// <summary>The spikes leave as the trigger fires, so this is all recoil.</summary>
    private static SpiderClip Bristle() =>
        new SpiderClip(0.6f) { Fade = 0.03f }
            .Keys(Swell, (0, 0.1f), (0.07f, 0.4f), (0.25f, -0.12f), (0.42f, 0.05f), (0.6f, 0))
            .Keys(Lift, (0, -0.1f), (0.12f, 0.26f), (0.32f, -0.1f), (0.55f, 0))
            .Keys(TailBend, (0, 0), (0.1f, 30), (0.55f, 0))
            .Keys(JawSpread, (0, 0), (0.1f, 40), (0.55f, 0))
            .Shake(Yaw, 7, (0.1f, 10), (0.55f, 0));

    /// <summary>
    /// Starts in the dead pose, with Roll at 180, Curl at 1 and TailBend at -22. The body twitches,
    /// leaps to 0.85 at 0.8 s and is upright by 1 s, before the dip and squash of the landing at
    /// about 1.1 s. It then rears with open jaws, and its channels are back at 0 by 1.8 s, just
    /// inside the clip's 1.9 s.
    /// </summary>
    private static SpiderClip Rise() =>
        new SpiderClip(1.9f) { Fade = 0.1f }
            .Keys(Lift, (0.5f, -0.16f), (0.8f, 0.85f), (1.1f, -0.15f), (1.35f, 0.2f), (1.8f, 0))
            .Keys(Roll, (0.55f, 180), (1, 0))
            .Keys(Curl, (0.75f, 1), (1.05f, 0))
            .Keys(TailBend, (0.5f, -22), (1.1f, 0), (1.35f, 22), (1.8f, 0))
            .Shake(Twitch, 8, (0, 0), (0.5f, 0.22f), (0.9f, 0))
            .Keys(Squash, (1, 0), (1.12f, 0.25f), (1.3f, 0))
            .Keys(Pitch, (1.1f, 0), (1.35f, -28), (1.8f, 0))
            .Keys(Rear, (1.1f, 0), (1.3f, 1), (1.8f, 0))
            .Keys(JawSpread, (1.1f, 0), (1.35f, 42), (1.8f, 0));
}
