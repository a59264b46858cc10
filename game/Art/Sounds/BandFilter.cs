namespace Broodkeeper.Art;

/// <summary>A two-pole band-pass that stays stable while its centre moves, with unit gain at the centre.</summary>
internal sealed class BandFilter(float focus)
{
    private float _band;
    private float _low;

    public float Pass(float sample, float centre)
    {
        var g = MathF.Tan(MathF.PI * MathF.Min(centre / AudioClip.SampleRate, 0.45f));
        var band = (_band + g * (sample - _low)) / (1 + g * (g + 1 / focus));
        _band = 2 * band - _band;
        _low += 2 * g * band;
        return band / focus;
    }
}
