namespace Broodkeeper.Engine;

/// <summary>A mono sound, synthesised when first heard so that a silent game never pays for it.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        synthesise(samples);
        return samples;
    });

    public string Name { get; } = name;

    /// <summary>Clips of one family take turns in a crowd, as the variants of one sound do. By default a clip is a family of its own.</summary>
    public string Family { get; init; } = name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>Each between -1 and 1. Safe to ask for from any thread.</summary>
    public float[] Samples => _samples.Value;

    internal bool IsSynthesised => _samples.IsValueCreated;
}
