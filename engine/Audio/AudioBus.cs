namespace Broodkeeper.Engine;

/// <summary>A named volume that a group of sources plays through.</summary>
public sealed class AudioBus(string name)
{
    public const float Silence = -80;

    public string Name => name;

    /// <summary>0 is unchanged; <see cref="Silence"/> is off.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
