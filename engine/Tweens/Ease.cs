namespace Broodkeeper.Engine;

/// <summary>How a tween spreads its change over its time. Back eases overshoot.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
}
