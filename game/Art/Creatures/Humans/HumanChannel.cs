namespace Broodkeeper.Art;

/// <summary>What a clip can move on a human. Angles are degrees.</summary>
public enum HumanChannel
{
    Lift,
    Lunge,

    /// <summary>Tips the whole figure forward about its feet.</summary>
    Topple,

    Squash,

    /// <summary>Bends forward at the waist.</summary>
    Bow,
    Twist,
    Lean,
    Nod,
    Glance,

    /// <summary>Swings the arm forward: 90 is level, 180 straight up.</summary>
    LeftArm,
    RightArm,

    /// <summary>Lifts the arm away from the side.</summary>
    LeftSpread,
    RightSpread,

    /// <summary>Tips the tool: at 0 it stands square to the arm, at 90 it continues it.</summary>
    Wrist,

    /// <summary>Leans the tool out to the side, clear of the face.</summary>
    Flourish,

    /// <summary>Swings the left leg forward and the right one back.</summary>
    Stride,
    Straddle,

    /// <summary>From 0 to 1: how much the arms swing with the walk.</summary>
    ArmSwing,

    /// <summary>From 0 to 1: the legs stop walking, whatever moves the body.</summary>
    Limp,

    /// <summary>From 0 to 1: the hat and the tool shrink away.</summary>
    Bare,

    /// <summary>From 0 to 1: the body is squeezed to fit inside a cocoon.</summary>
    Bundled,

    /// <summary>Units that the hat has flown off the head.</summary>
    HatLift,
}
