/*
 * Builds the clips that pose a human and wires them into four animator controllers, which differ
 * only in the attack. For picks a controller by human type, and With joins its attack to the idle,
 * walking, running, death, lying and hit clips. Chop, Swipe and Stab add arm and body keys to the
 * lunge of Blow, and return to the angles of Carry so that the tool does not jump. HumanRig
 * samples the channels and turns them into bones.
 */
using Broodkeeper.Units;
using static Broodkeeper.Art.HumanChannel;
using HumanClip = Broodkeeper.Engine.Clip<Broodkeeper.Art.HumanChannel>;

namespace Broodkeeper.Art;

/// <summary>How humans move, by the tool they carry. A blow lands 0.35 s into its clip; a musket fires at 0.1 s.</summary>
public static class HumanAnimations
{
    /// <summary>The arm and wrist angles at which a tool is carried.</summary>
    private const float CarryArm = 38;
    /// <summary>
    /// With the arm at A and the wrist at W, the tool points A + 90 - W degrees round from straight
    /// down, as seen from the torso. Carrying gives 38 + 90 + 50 = 178, almost upright.
    /// </summary>
    private const float CarryWrist = -50;
    private const float Spread = 14;

    /// <summary>Degrees by which the rules turn a musketeer away from its target to fire.</summary>
    private const float FiringStance = 50;

    private static readonly AnimatorController Chopper = With(Chop());
    private static readonly AnimatorController Swiper = With(Swipe());
    private static readonly AnimatorController Stabber = With(Stab());
    private static readonly AnimatorController Gunner = With(Fire());

    /// <summary>
    /// Lumberjacks, miners, stonemasons and hammer men reach the default, as would a type added
    /// without a line here.
    /// </summary>
    public static AnimatorController For(HumanType type) =>
        type switch
        {
            HumanType.Civil or HumanType.Laborant or HumanType.TorchBearer => Swiper,
            HumanType.Peasant => Stabber,
            HumanType.Musketeer => Gunner,
            _ => Chopper,
        };

    /// <summary>
    /// Carry makes a new clip for each call, so the waves added for idling stay out of the walk.
    /// </summary>
    private static AnimatorController With(Clip attack) =>
        new AnimatorController(
            Carry().Wave(Squash, 0.018f, 0.5f).Wave(Glance, 24, 0.14f).Wave(RightArm, 3, 0.5f).Wave(Lean, 1.5f, 0.2f)
        )
            .While("IsMove", Carry().Hold(Bow, 7).Hold(Nod, -5))
            .While("IsRun", Flail(), layer: 1)
            .On("Attack", attack)
            .Hold("Death", Fall())
            .Hold("Liedown", Stiff())
            .React("Hit", Flinch());

    private static HumanClip Carry() =>
        new HumanClip()
            .Hold(RightArm, CarryArm)
            .Hold(Wrist, CarryWrist)
            .Hold(Flourish, 16)
            .Hold(RightSpread, Spread)
            .Hold(LeftSpread, Spread)
            .Hold(Nod, -12)
            .Hold(ArmSwing, 1);

    /// <summary>
    /// The timing that the three melee attacks share: draw back until 0.24 s, strike at 0.35 s,
    /// hold to 0.5 s and recover by 0.85 s. Arm keys added to it must strike at 0.35 s too, or arm
    /// and body come apart.
    /// </summary>
    private static HumanClip Blow() =>
        new HumanClip(0.85f) { Fade = 0.1f }
            .Keys(Lunge, (0, 0), (0.24f, -0.12f), (0.35f, 0.35f), (0.5f, 0.35f), (0.85f, 0))
            .Keys(Stride, (0, 0), (0.24f, -10), (0.35f, 30), (0.5f, 30), (0.85f, 0))
            .Keys(Squash, (0, 0), (0.24f, -0.08f), (0.38f, 0.12f), (0.55f, 0));

    /// <summary>
    /// Both arms rise to about the vertical, and the negative spreads bring the hands together on
    /// the handle. The tool comes from 185 + 90 - 25 = 250 degrees, behind the head, down to 72 +
    /// 90 - 58 = 104.
    /// </summary>
    private static HumanClip Chop() =>
        Blow()
            .Keys(RightArm, (0, CarryArm), (0.24f, 185), (0.35f, 72), (0.52f, 68), (0.85f, CarryArm))
            .Keys(LeftArm, (0, 0), (0.24f, 175), (0.35f, 68), (0.52f, 64), (0.85f, 0))
            .Keys(RightSpread, (0, Spread), (0.3f, -24), (0.55f, -24), (0.85f, Spread))
            .Keys(LeftSpread, (0, Spread), (0.3f, -30), (0.55f, -30), (0.85f, Spread))
            .Keys(Wrist, (0, CarryWrist), (0.24f, 25), (0.35f, 58), (0.52f, 55), (0.85f, CarryWrist))
            .Keys(Bow, (0, 0), (0.24f, -20), (0.35f, 26), (0.52f, 24), (0.85f, 0));

    /// <summary>
    /// The arm closes from 55 to -10 while the waist twists from 50 to -40, so the blow crosses the
    /// body. Glance runs against the twist and keeps the face within about 10 degrees of straight
    /// ahead at both ends.
    /// </summary>
    private static HumanClip Swipe() =>
        Blow()
            .Keys(RightArm, (0, CarryArm), (0.24f, 135), (0.35f, 85), (0.55f, 65), (0.85f, CarryArm))
            .Keys(RightSpread, (0, Spread), (0.24f, 55), (0.37f, -10), (0.85f, Spread))
            .Keys(Wrist, (0, CarryWrist), (0.24f, 0), (0.35f, 65), (0.55f, 50), (0.85f, CarryWrist))
            .Keys(Twist, (0, 0), (0.24f, 50), (0.38f, -40), (0.55f, -40), (0.85f, 0))
            .Keys(Glance, (0, 0), (0.24f, -40), (0.38f, 30), (0.55f, 30), (0.85f, 0))
            .Keys(LeftSpread, (0, Spread), (0.3f, 55), (0.85f, Spread))
            .Keys(Bow, (0, 0), (0.24f, -10), (0.35f, 16), (0.85f, 0));

    /// <summary>
    /// The tool is near level both drawn back, at -40 + 90 + 42 = 92 degrees, and at the hit, at 85
    /// + 90 - 76 = 99, so it thrusts instead of swinging.
    /// </summary>
    private static HumanClip Stab() =>
        Blow()
            .Keys(RightArm, (0, CarryArm), (0.24f, -40), (0.35f, 85), (0.52f, 82), (0.85f, CarryArm))
            .Keys(Wrist, (0, CarryWrist), (0.2f, -42), (0.24f, -42), (0.35f, 76), (0.52f, 72), (0.85f, CarryWrist))
            .Keys(LeftArm, (0, 0), (0.24f, 70), (0.35f, -30), (0.85f, 0))
            .Keys(Twist, (0, 0), (0.24f, 28), (0.35f, -18), (0.85f, 0))
            .Hold(LeftSpread, Spread)
            .Keys(Bow, (0, 0), (0.24f, -8), (0.35f, 18), (0.52f, 16), (0.85f, 0));

    /// <summary>
    /// The twist undoes FiringStance, so the upper body faces the target again. Arm and wrist at 80
    /// level the musket (80 + 90 - 80 = 90), and the arm's kick to 104 throws the muzzle up by 24
    /// degrees. The fade of 0.06 s is over before the shot at 0.1 s.
    /// </summary>
    private static HumanClip Fire() =>
        new HumanClip(0.95f) { Fade = 0.06f }
            .Hold(Twist, -FiringStance)
            .Hold(Straddle, 12)
            .Keys(RightArm, (0.1f, 80), (0.17f, 104), (0.45f, 80), (0.65f, 80), (0.95f, CarryArm))
            .Keys(Wrist, (0.65f, 80), (0.95f, CarryWrist))
            .Keys(LeftArm, (0.1f, 85), (0.17f, 105), (0.45f, 85), (0.65f, 85), (0.95f, 0))
            .Hold(RightSpread, -8)
            .Hold(LeftSpread, -48)
            .Keys(Bow, (0.1f, 0), (0.17f, -16), (0.5f, 0))
            .Keys(HatLift, (0.1f, 0), (0.22f, 0.22f), (0.36f, 0));

    /// <summary>Its layer plays at half weight, so every value is twice what is seen.</summary>
    private static HumanClip Flail() =>
        new HumanClip()
            .Hold(ArmSwing, -2)
            .Hold(LeftArm, 320)
            .Hold(RightArm, 230)
            .Hold(LeftSpread, 50)
            .Hold(RightSpread, 50)
            .Hold(Wrist, 220)
            .Wave(LeftArm, 60, 4)
            .Wave(RightArm, 60, 4, 0.5f)
            .Wave(LeftSpread, 36, 3.1f)
            .Wave(RightSpread, 36, 3.1f, 0.3f)
            .Hold(Bow, -26)
            .Wave(Glance, 70, 1.3f)
            .Hold(HatLift, 0.14f)
            .Wave(HatLift, 0.14f, 4);

    /// <summary>
    /// A negative Topple tips the figure onto its back: down at 0.42 s, a bounce at 0.54 s and rest
    /// at 0.66 s, with Lift keyed to the same times. Bare reaches 1 at 0.7 s, and HumanRig then
    /// leaves out the hat and the tool.
    /// </summary>
    private static HumanClip Fall() =>
        new HumanClip()
            .Hold(Limp, 1)
            .Keys(Topple, (0, 0), (0.14f, -18), (0.42f, -92), (0.54f, -80), (0.66f, -88))
            .Keys(Lift, (0, 0), (0.2f, 0.6f), (0.42f, 0.24f), (0.54f, 0.34f), (0.66f, 0.26f))
            .Keys(Lunge, (0, 0), (0.42f, 0.8f))
            .Keys(LeftArm, (0, 0), (0.2f, 120), (0.5f, 0))
            .Keys(RightArm, (0, CarryArm), (0.2f, 130), (0.5f, 0))
            .Keys(LeftSpread, (0, Spread), (0.45f, 105))
            .Keys(RightSpread, (0, Spread), (0.45f, 65))
            .Keys(Wrist, (0, CarryWrist), (0.5f, 82))
            .Keys(Stride, (0, 0), (0.25f, 35), (0.6f, 0))
            .Keys(Straddle, (0, 0), (0.45f, 20))
            .Keys(Glance, (0.4f, 0), (0.7f, 35))
            .Keys(HatLift, (0.1f, 0), (0.6f, 1))
            .Keys(Bare, (0.35f, 0), (0.7f, 1));

    private static HumanClip Stiff() =>
        new HumanClip { Fade = 0.1f }
            .Hold(Limp, 1)
            .Hold(Bare, 1)
            .Hold(LeftSpread, -14)
            .Hold(RightSpread, -14)
            .Hold(Bundled, 1);

    /// <summary>
    /// Unlike the attacks, its keys start and end at 0 and not at the carrying angles.
    /// </summary>
    private static HumanClip Flinch() =>
        new HumanClip(0.35f)
            .Keys(Bow, (0, 0), (0.06f, -26), (0.35f, 0))
            .Keys(Nod, (0, 0), (0.09f, -20), (0.35f, 0))
            .Keys(Lunge, (0, 0), (0.06f, -0.14f), (0.35f, 0))
            .Keys(LeftSpread, (0, 0), (0.08f, 50), (0.35f, 0))
            .Keys(HatLift, (0, 0), (0.12f, 0.25f), (0.28f, 0));
}
