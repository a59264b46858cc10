using static Broodkeeper.Art.SpiderChannel;
using SpiderClip = Broodkeeper.Engine.Clip<Broodkeeper.Art.SpiderChannel>;

namespace Broodkeeper.Art;

/// <summary>How the player moves above its legs.</summary>
public static class PlayerAnimations
{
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

    private static SpiderClip Lay() =>
        new SpiderClip()
            .Hold(Lift, 0.06f)
            .Hold(Pitch, -6)
            .Hold(TailBend, -14)
            .Hold(Swell, 0.1f)
            .Wave(Swell, 0.1f, 2)
            .Wave(Lunge, 0.06f, 2, 0.25f)
            .Wave(TailSway, 5, 9)
            .Hold(JawSpread, 24);

    /// <summary>The spikes leave as the trigger fires, so this is all recoil.</summary>
    private static SpiderClip Bristle() =>
        new SpiderClip(0.6f) { Fade = 0.03f }
            .Keys(Swell, (0, 0.1f), (0.07f, 0.4f), (0.25f, -0.12f), (0.42f, 0.05f), (0.6f, 0))
            .Keys(Lift, (0, -0.1f), (0.12f, 0.26f), (0.32f, -0.1f), (0.55f, 0))
            .Keys(TailBend, (0, 0), (0.1f, 30), (0.55f, 0))
            .Keys(JawSpread, (0, 0), (0.1f, 40), (0.55f, 0))
            .Shake(Yaw, 7, (0.1f, 10), (0.55f, 0));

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
