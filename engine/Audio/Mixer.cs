namespace Broodkeeper.Engine;

/// <summary>Sums what is playing for a sound device to pull. Until one connects, playing costs nothing.</summary>
public sealed class Mixer : HostService
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.9f;

    // Seconds. Copies of a clip closer together than this only add up to a louder, harsher one.
    private const float MinStagger = 0.03f;

    // The limiter lets go over about a quarter of a second.
    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private float _peak;

    public static Mixer Current => Host.Current.Get<Mixer>();

    /// <summary>Set by the device before the first frame.</summary>
    public bool IsConnected { get; set; }

    internal AudioListener? Listener { get; set; }

    /// <summary>Synthesises clips on a worker thread ahead of their first use.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        if (IsConnected)
            _ = Task.Run(() => clips.Sum(clip => clip.Samples.Length));
    }

    /// <summary>Fills the buffer with the next left and right samples, interleaved. Safe from the device's thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(stereo);
            _voices.RemoveAll(static voice => voice.IsOver);
        }
        Limit(stereo);
    }

    internal Voice? Play(AudioSource source, AudioClip clip)
    {
        if (!IsConnected)
            return null;

        var heard = Listener?.Hear(source.Node.Position) ?? Vector2.One;
        var gains = Vector2.Lerp(Vector2.One, heard, source.SpatialBlend) * source.Volume;
        if (gains == Vector2.Zero)
            return null;
        if (!clip.IsSynthesised)
            Prepare([clip]);

        lock (_gate)
        {
            if (!source.Loop && IsCrowded(clip))
                return null;
            var voice = new Voice(clip, source.Bus, gains, source.Loop);
            _voices.Add(voice);
            return voice;
        }
    }

    private bool IsCrowded(AudioClip clip) =>
        _voices.Count >= MaxVoices || _voices.Exists(voice => voice.Clip == clip && voice.Age < MinStagger);

    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            _peak = MathF.Max(_peak * (1 - Recovery), MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            var gain = Ceiling / MathF.Max(_peak, Ceiling);
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
