namespace Broodkeeper.Engine;

/// <summary>A volume that a swept ball met, and the fraction of its way at which it did.</summary>
public readonly record struct SweepHit(HitVolume Volume, float Fraction);
