namespace Broodkeeper.Art;

/// <summary>
/// Layers enveloped voices into a buffer. Times are in seconds and pitches in hertz; every voice rises from silence and
/// dies away to it, so nothing can click.
/// </summary>
public sealed class Synth(float[] samples, int seed)
{
    private const float Rate = AudioClip.SampleRate;
    private const float ShortestAttack = 0.002f;

    // Its own stream: clips are synthesised on worker threads, in any order.
    private readonly Rng _noise = new(seed);

    /// <summary>Multiplies every frequency, which is how one recipe gives its variants.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>A gliding sine. <paramref name="bite"/> adds overtones that fade sooner than the note.</summary>
    public Synth Tone(float at, float length, float from, float to, float gain, float bite = 0, float attack = 0)
    {
        var phase = 0f;
        return Add(
            at,
            length,
            gain,
            attack,
            t =>
            {
                phase = (phase + Glide(from, to, t) / Rate) % 1;
                return MathF.Sin(MathF.Tau * phase + bite * (1 - t) * MathF.Sin(MathF.Tau * phase));
            }
        );
    }

    /// <summary>Noise through a gliding band; the higher <paramref name="focus"/>, the more it whistles.</summary>
    public Synth Noise(float at, float length, float from, float to, float gain, float focus = 1, float attack = 0)
    {
        var band = new BandFilter(focus);
        return Add(
            at,
            length,
            gain,
            attack,
            t =>
            {
                // A narrow, low band holds little of the noise; this evens the loudness out.
                var centre = Glide(from, to, t);
                return band.Pass(_noise.Range(-1f, 1f), centre) * MathF.Sqrt(focus * 7000 / centre);
            }
        );
    }

    /// <summary>A cartoon throat: a wavering buzz through the two resonances of a vowel.</summary>
    public Synth Cry(float at, float length, float from, float to, float gain, float vowelLow, float vowelHigh)
    {
        var (low, high, phase) = (new BandFilter(5), new BandFilter(7), 0f);
        return Add(
            at,
            length,
            gain * 4,
            length * 0.15f,
            t =>
            {
                phase = (phase + Glide(from, to, t) * (1 + 0.04f * MathF.Sin(t * length * 70)) / Rate) % 1;
                var buzz = 2 * phase - 1;
                return low.Pass(buzz, vowelLow) + 0.7f * high.Pass(buzz, vowelHigh);
            }
        );
    }

    /// <summary>A wooden bar.</summary>
    public Synth Mallet(float at, float length, float note, float gain) =>
        Tone(at, length, note, note, gain)
            .Tone(at, length * 0.25f, note * 4, note * 4, gain * 0.3f)
            .Noise(at, 0.015f, 1800, 1800, gain * 0.12f);

    public Synth Bell(float at, float length, float note, float gain) =>
        Tone(at, length, note, note, gain)
            .Tone(at, length * 0.6f, note * 2, note * 2, gain * 0.3f)
            .Tone(at, length * 0.3f, note * 2.76f, note * 2.76f, gain * 0.18f)
            .Tone(at, length * 0.12f, note * 5.4f, note * 5.4f, gain * 0.08f);

    /// <summary>A plucked string, whose upper harmonics die first.</summary>
    public Synth Pluck(float at, float length, float note, float gain)
    {
        for (var harmonic = 1; harmonic <= 7; harmonic++)
            Tone(at, length / MathF.Sqrt(harmonic), note * harmonic, note * harmonic, gain / MathF.Pow(harmonic, 1.3f));
        return this;
    }

    /// <summary>A held, hollow woodwind note.</summary>
    public Synth Reed(float at, float length, float note, float gain)
    {
        var phase = 0f;
        return Add(
            at,
            length,
            gain,
            0.025f,
            decay: 0,
            wave: t =>
            {
                phase = (phase + note * Pitch * (1 + 0.006f * t * MathF.Sin(t * length * 34)) / Rate) % 1;
                var angle = MathF.Tau * phase;
                var wave = MathF.Sin(angle + 0.9f * MathF.Sin(2 * angle)) + 0.25f * MathF.Sin(2 * angle);
                return wave * 0.6f * (1 - 0.3f * t) * MathF.Min((1 - t) * length / 0.07f, 1);
            }
        );
    }

    /// <summary>A low knock.</summary>
    public Synth Thump(float at, float length, float pitch, float gain) =>
        Tone(at, length, pitch * 1.8f, pitch * 0.6f, gain, bite: 0.8f)
            .Noise(at, length * 0.4f, pitch * 6, pitch * 2, gain * 0.3f);

    /// <summary>A wet, rising blip.</summary>
    public Synth Bubble(float at, float pitch, float gain) =>
        Tone(at, 0.08f, pitch, pitch * 2.2f, gain, attack: 0.006f);

    /// <summary>Strews small sounds over a stretch of time. Each is given its moment and a random number from 0 to 1.</summary>
    public Synth Scatter(float at, float length, int count, Action<float, float> sound)
    {
        for (var i = 0; i < count; i++)
            sound(at + length * (i + _noise.Value() * 0.8f) / count, _noise.Value());
        return this;
    }

    /// <summary>Scales the samples so that the loudest reaches the peak.</summary>
    public static void Normalise(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }

    private float Glide(float from, float to, float t) => Pitch * (from == to ? from : from * MathF.Pow(to / from, t));

    private Synth Add(float at, float length, float gain, float attack, Func<float, float> wave, float decay = 3)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(length * Rate), samples.Length - start);
        var rise = MathF.Max(attack, ShortestAttack) * Rate;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            var envelope = i < rise ? i / rise : MathF.Pow(1 - (i - rise) / (count - rise), decay);
            samples[start + i] += wave(t) * envelope * gain;
        }
        return this;
    }
}
