namespace Tarvo.Sdk.Ads;

/// <summary>A value that grows by the same share at each step.</summary>
public struct GrowthCurve(int initialValue, float growthRate)
{
    public float InitialValue { get; set; } = initialValue;
    public float GrowthRate { get; set; } = growthRate;

    public readonly float GetExponentialGrowth(int step) => InitialValue * MathF.Pow(1 + GrowthRate, step);
}
