namespace Broodkeeper.Art;

/// <summary>How a creature has moved since it was last drawn, in its own space; <paramref name="Turn"/> is in radians.</summary>
public readonly record struct Travel(float Seconds, Vector3 Step, float Turn, Matrix4x4 ToLocal)
{
    /// <summary>It has just come into view or been put somewhere else.</summary>
    public bool IsFirst { get; init; }

    /// <summary>The share of the way that a value following at this rate, per second, covers in this time.</summary>
    public float Follow(float rate) => IsFirst ? 1 : 1 - MathF.Exp(-rate * Seconds);
}
