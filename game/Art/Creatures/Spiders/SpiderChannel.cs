namespace Broodkeeper.Art;

/// <summary>What a clip can move on a spider or a scorpion. Angles are degrees; distances are the modelled shape's.</summary>
public enum SpiderChannel
{
    Lift,

    /// <summary>A change of height in the node's units, whatever the creature's size.</summary>
    Drop,
    Lunge,

    /// <summary>Nose down.</summary>
    Pitch,
    Yaw,
    Roll,
    Squash,

    /// <summary>Raises the abdomen, or curls each joint of a tail forward.</summary>
    TailBend,
    TailSway,

    /// <summary>The share by which the tail's last part grows.</summary>
    Swell,

    /// <summary>Opens fangs or claws sideways.</summary>
    JawSpread,
    JawLift,
    LeftThrust,
    RightThrust,

    /// <summary>From 0 to 1: the front legs leave the ground and rise.</summary>
    Rear,

    /// <summary>From -1 to 1: one raised leg reaches out while the other draws in.</summary>
    Paw,

    /// <summary>From 0 to 1: all legs let go of the ground and fold under the body.</summary>
    Curl,

    /// <summary>Kicks folded legs, neighbours in opposite directions.</summary>
    Twitch,
}
