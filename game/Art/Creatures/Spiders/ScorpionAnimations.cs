/*
 * Defines the scorpions' animator controller, whose clips move body, tail and claws through
 * SpiderChannel values. An idle clip underlies the movement and theft states, triggers start the
 * blows, and death and flinching build on the spiders' own clips. The blows wind up by about 0.25
 * s, strike at 0.35 s and return to zero before the clip ends, so a change of timing has to keep
 * the strike keys together.
 */
using static Broodkeeper.Art.SpiderChannel;
using SpiderClip = Broodkeeper.Engine.Clip<Broodkeeper.Art.SpiderChannel>;

namespace Broodkeeper.Art;

/// <summary>How scorpions move above their legs. A blow lands 0.35 s into its clip.</summary>
public static class ScorpionAnimations
{
    /// <summary>How much higher than a spider a scorpion lies on its back, so that its claws rest on the ground.</summary>
    private const float OnItsBack = 0.45f;

    /// <summary>
    /// Attacks list left jab, right jab, pinch and sting, but panic lists just pinch and sting, so
    /// the same clip has a different place for AttackValue than for PanicType. Keep both orders.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new AnimatorController(
            new SpiderClip()
                .Wave(Lift, 0.012f, 0.5f)
                .Wave(TailBend, 3, 0.5f)
                .Wave(TailSway, 14, 0.3f)
                .Wave(JawSpread, 6, 0.7f)
        )
            .While("IsMove", new SpiderClip().Hold(TailBend, -5).Hold(JawLift, 10).Wave(JawSpread, 7, 2))
            .While("CocoonTheft", Tug())
            .On("AttackTrigger", "AttackValue", Jab(LeftThrust, 1), Jab(RightThrust, -1), Pinch(), Sting())
            .On("PanicTrigger", "PanicType", Pinch(), Sting())
            .Hold(
                "Death",
                SpiderAnimations
                    .Overturn()
                    .Keys(TailBend, (0, 0), (0.35f, -37))
                    .Keys(TailSway, (0.2f, 0), (0.7f, 60))
                    .Keys(Lift, (0.08f, 0), (0.18f, 0.2f), (0.36f, 0.5f), (0.75f, 0.52f), (0.95f, OnItsBack))
            )
            .React("Hit", SpiderAnimations.Flinch);

    /// <summary>
    /// The side, 1 for left and -1 for right, mirrors the turn and the tail. The body twists from
    /// -20 to 20 degrees times the side as the claw shoots forward, while the tail swings the
    /// opposite way.
    /// </summary>
    private static SpiderClip Jab(SpiderChannel claw, float side) =>
        new SpiderClip(0.75f)
            .Keys(claw, (0, 0), (0.24f, -0.36f), (0.35f, 0.26f), (0.44f, 0.24f), (0.72f, 0))
            .Keys(Yaw, (0, 0), (0.24f, -20 * side), (0.35f, 20 * side), (0.72f, 0))
            .Keys(TailSway, (0, 0), (0.28f, 30 * side), (0.44f, -36 * side), (0.74f, 0))
            .Keys(Lunge, (0, 0), (0.24f, -0.12f), (0.35f, 0.3f), (0.72f, 0))
            .Keys(JawLift, (0, 0), (0.24f, 20), (0.35f, 0));

    /// <summary>
    /// The claws open to 48 and snap to -18 within 0.1 s, while the body lunges from -0.15 to 0.45.
    /// </summary>
    private static SpiderClip Pinch() =>
        new SpiderClip(0.8f)
            .Keys(JawSpread, (0, 0), (0.25f, 48), (0.35f, -18), (0.5f, -16), (0.78f, 0))
            .Keys(JawLift, (0, 0), (0.25f, 32), (0.35f, 0))
            .Keys(Pitch, (0, 0), (0.25f, -16), (0.35f, 5), (0.7f, 0))
            .Keys(Lift, (0, 0), (0.25f, 0.14f), (0.35f, -0.04f), (0.7f, 0))
            .Keys(Lunge, (0, 0), (0.25f, -0.15f), (0.35f, 0.45f), (0.46f, 0.4f), (0.78f, 0));

    /// <summary>
    /// Much of the reach comes from the body: it tips 34 degrees nose down, and the lift of 0.34
    /// and the raised claws come in the same 0.1 s.
    /// </summary>
    private static SpiderClip Sting() =>
        new SpiderClip(0.85f)
            .Keys(TailBend, (0, 0), (0.25f, -12), (0.35f, 8), (0.48f, 7), (0.82f, 0))
            .Keys(Pitch, (0, 0), (0.25f, -6), (0.35f, 34), (0.48f, 32), (0.82f, 0))
            .Keys(Lift, (0.25f, 0), (0.35f, 0.34f), (0.48f, 0.34f), (0.82f, 0))
            .Keys(JawLift, (0.25f, 0), (0.35f, 46), (0.48f, 43), (0.82f, 0))
            .Keys(Lunge, (0, 0), (0.25f, -0.15f), (0.35f, 0.45f), (0.48f, 0.42f), (0.82f, 0))
            .Keys(Swell, (0, 0), (0.28f, 0.35f), (0.6f, 0))
            .Keys(JawSpread, (0, 0), (0.3f, 30), (0.8f, 0));

    /// <summary>
    /// The claws pull by equal amounts, with the right one shifted by 0.5 so that they do not move
    /// together.
    /// </summary>
    private static SpiderClip Tug() =>
        new SpiderClip()
            .Wave(LeftThrust, 0.2f, 2)
            .Wave(RightThrust, 0.2f, 2, 0.5f)
            .Wave(Yaw, 8, 2)
            .Wave(Lunge, 0.14f, 1)
            .Wave(TailSway, 28, 1)
            .Hold(Pitch, 5);
}
