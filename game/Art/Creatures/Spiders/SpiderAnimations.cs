/*
 * Builds the clips that move a spider's body and binds them to named states in two animator
 * controllers, one that bites and one that spits. Each clip drives channels of SpiderChannel,
 * which SpiderRig samples into a pose before it places the body and jaws. With joins the shared
 * clips to a single attack, so the two controllers differ only there. Static initializers run from
 * top to bottom: Idle, Flinch and Weave must stay above Biter and Spitter, or With would be handed
 * nulls.
 */
using static Broodkeeper.Art.SpiderChannel;
using SpiderClip = Broodkeeper.Engine.Clip<Broodkeeper.Art.SpiderChannel>;

namespace Broodkeeper.Art;

/// <summary>How spiders move above their legs. A blow lands 0.25 s into its clip.</summary>
public static class SpiderAnimations
{
    /// <summary>Units by which the rules raise a body as its death clip starts.</summary>
    private const float DeathRaise = 0.4f;

    /// <summary>
    /// Lift, Swell and TailBend share the figure 0.6 and differ in their last number, so one breath
    /// passes through the body; the others use unrelated figures, which keeps the pose from visibly
    /// repeating.
    /// </summary>
    public static Clip Idle { get; } =
        new SpiderClip()
            .Wave(Lift, 0.018f, 0.6f)
            .Wave(Swell, 0.025f, 0.6f, 0.2f)
            .Wave(TailBend, 2.5f, 0.6f, 0.35f)
            .Wave(TailSway, 4, 0.23f)
            .Wave(Yaw, 2.5f, 0.17f)
            .Wave(JawSpread, 7, 1.3f);

    /// <summary>
    /// Lunge draws back to -0.2 at 0.15 s and peaks at 0.55 at 0.25 s, when the jaws have snapped
    /// from 42 degrees to -22. Move these keys together, or the bite and its blow part.
    /// </summary>
    public static Clip Bite { get; } =
        new SpiderClip(0.65f) { Fade = 0.05f }
            .Keys(Lunge, (0, 0), (0.15f, -0.2f), (0.25f, 0.55f), (0.34f, 0.48f), (0.62f, 0))
            .Keys(Lift, (0, 0), (0.15f, 0.2f), (0.25f, 0), (0.6f, 0))
            .Keys(Pitch, (0, 0), (0.15f, -28), (0.25f, 9), (0.55f, 0))
            .Keys(Squash, (0.1f, 0), (0.2f, -0.1f), (0.28f, 0.16f), (0.45f, 0))
            .Keys(TailBend, (0, 0), (0.15f, 22), (0.24f, -8), (0.34f, 14), (0.6f, 0))
            .Keys(JawSpread, (0, 0), (0.16f, 42), (0.25f, -22), (0.4f, -16), (0.6f, 0))
            .Keys(JawLift, (0, 0), (0.16f, 45), (0.25f, -8), (0.6f, 0))
            .Keys(Rear, (0, 0), (0.12f, 1), (0.3f, 0.85f), (0.55f, 0));

    public static Clip Flinch { get; } =
        new SpiderClip(0.3f)
            .Keys(Squash, (0, 0), (0.05f, 0.22f), (0.17f, -0.06f), (0.3f, 0))
            .Keys(Lift, (0, 0), (0.05f, -0.07f), (0.25f, 0))
            .Keys(Lunge, (0, 0), (0.05f, -0.1f), (0.3f, 0));

    /// <summary>
    /// Rear at 1 takes the front feet wholly off the gait, without which Paw would show nothing.
    /// </summary>
    public static Clip Weave { get; } =
        new SpiderClip()
            .Hold(Rear, 1)
            .Hold(Lift, 0.1f)
            .Hold(Pitch, -7)
            .Hold(TailBend, 10)
            .Wave(Paw, 1, 3.5f)
            .Wave(Roll, 4, 3.5f)
            .Wave(TailSway, 8, 1.75f)
            .Wave(JawSpread, 16, 7);

    public static AnimatorController Biter { get; } = With(Bite);

    /// <summary>
    /// The abdomen fills to 1.3 times its size at 0.19 s and is squeezed to 0.78 at 0.28 s, around
    /// the moment of the blow; the backward Lunge after it is the recoil.
    /// </summary>
    public static AnimatorController Spitter { get; } =
        With(
            new SpiderClip(0.7f) { Fade = 0.05f }
                .Keys(Swell, (0, 0), (0.19f, 0.3f), (0.28f, -0.22f), (0.45f, 0.06f), (0.65f, 0))
                .Keys(TailBend, (0, 0), (0.17f, 30), (0.26f, 52), (0.65f, 0))
                .Keys(Pitch, (0, 0), (0.2f, 12), (0.65f, 0))
                .Keys(Lunge, (0, 0), (0.2f, 0.08f), (0.3f, -0.22f), (0.65f, 0))
                .Keys(JawSpread, (0, 0), (0.22f, 35), (0.6f, 0))
        );

    /// <summary>Leaps, lands on its back and kicks until it is still.</summary>
    public static SpiderClip Overturn() =>
        new SpiderClip { Fade = 0 }
            .Keys(Lift, (0, 0), (0.2f, 0.65f), (0.42f, -0.18f), (0.52f, -0.06f), (0.62f, -0.16f))
            .Keys(Roll, (0.04f, 0), (0.4f, 186), (0.6f, 172), (0.8f, 180))
            .Keys(Squash, (0.36f, 0), (0.44f, 0.25f), (0.6f, 0.08f))
            .Keys(Curl, (0, 0), (0.2f, 1))
            .Keys(JawSpread, (0, 0), (0.3f, 30))
            .Shake(Twitch, 6, (0.3f, 0.2f), (1.1f, 0.12f), (2, 0));

    /// <summary>
    /// Drop cancels the height that the rules add at death. The rig divides it by Size, so a body
    /// of size 1.8 sinks 0.22 modelled units, which is 0.4 once drawn.
    /// </summary>
    private static AnimatorController With(Clip attack) =>
        new AnimatorController(Idle) { Limp = Limp() }
            .While("IsMove", new SpiderClip().Hold(Pitch, 4).Hold(TailBend, 5).Wave(JawSpread, 8, 3))
            .While("Repair", Weave)
            .On("Attack", attack)
            .On("Transformation", Feed())
            .On("PanicTrigger", "PanicType", Rattle(), Hop())
            .Hold("Death", Overturn().Hold(Drop, DeathRaise).Keys(TailBend, (0, 0), (0.4f, -18)))
            .React("Hit", Flinch);

    /// <summary>The rules turn this body over about its feet, so it sinks to them to end up lying on the ground.</summary>
    private static SpiderClip Limp() =>
        new SpiderClip { Fade = 0.2f }
            .Hold(Lift, -0.42f)
            .Hold(Curl, 1)
            .Hold(TailBend, -18)
            .Hold(JawSpread, 30)
            .Shake(Twitch, 6, (0.3f, 0.2f), (1, 0.12f), (1.8f, 0));

    private static SpiderClip Feed() =>
        new SpiderClip(5.6f) { Fade = 0.2f }
            .Hold(Pitch, 14)
            .Hold(Rear, 0.8f)
            .Wave(Paw, 0.6f, 3)
            .Wave(Lunge, 0.12f, 3)
            .Hold(JawSpread, 10)
            .Wave(JawSpread, 25, 3, 0.5f)
            .Keys(Swell, (0, 0), (5, 0.55f))
            .Wave(Swell, 0.06f, 3);

    /// <summary>
    /// A negative Pitch lifts the nose, since the channel counts nose down as positive.
    /// </summary>
    private static SpiderClip Rattle() =>
        new SpiderClip(1.1f) { Fade = 0.15f }
            .Hold(Pitch, -32)
            .Hold(Lift, 0.16f)
            .Hold(TailBend, 24)
            .Hold(Rear, 1)
            .Wave(Paw, 1, 5)
            .Wave(JawSpread, 25, 5);

    /// <summary>
    /// Two hops peak at 0.28 s and 0.63 s, each after a crouch. Only the body rises: without Curl
    /// or Rear the feet stay where the gait puts them.
    /// </summary>
    private static SpiderClip Hop() =>
        new SpiderClip(0.9f)
            .Keys(Lift, (0, 0), (0.1f, -0.14f), (0.28f, 0.4f), (0.45f, -0.14f), (0.63f, 0.4f), (0.8f, -0.08f))
            .Wave(Yaw, 22, 1.4f)
            .Wave(TailSway, 24, 2.8f);
}
