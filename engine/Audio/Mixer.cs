namespace Broodkeeper.Engine;

/// <summary>Sums what is playing for a sound device to pull. Until one connects, playing costs nothing.</summary>
public sealed class Mixer : HostService
{
    /// <summary>How many clips of one family sound at once. A crowd of the same blow reads as one sound, only louder.</summary>
    public const int MaxPerFamily = 3;

    private const int MaxVoices = 48;
    private const float Ceiling = 0.9f;

    // Seconds. Copies of a clip closer together than this only add up to a louder, harsher one.
    private const float MinStagger = 0.03f;

    // The limiter lets go over about a quarter of a second.
    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    // Samples, about 3 ms: the limiter hears a peak coming and leans into it over this long, so that its gain never steps.
    private const int Lookahead = 128;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new(Lookahead);

    public static Mixer Current => Host.Current.Get<Mixer>();

    /// <summary>Set by the device before the first frame.</summary>
    public bool IsConnected { get; set; }

    internal AudioListener? Listener { get; set; }

    /// <summary>How deep the limiter cut into the last buffer, in decibels.</summary>
    public float Reduction { get; private set; }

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
        Reduction = _limiter.Apply(stereo);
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
            var company = 0;
            if (!source.Loop && !MakeRoom(clip, MathF.Max(gains.X, gains.Y), out company))
                return null;
            // Each joins its family a little softer, so that a full crowd is about as loud as one voice heard alone.
            var voice = new Voice(clip, source.Bus, gains, 1 / MathF.Sqrt(1 + company), source.Loop);
            _voices.Add(voice);
            return voice;
        }
    }

    /// <summary>
    /// A full family gives up its faintest voice to a newcomer at least twice as loud: one much nearer, or one as near as
    /// a voice that is past the middle of its clip. Any other newcomer is not heard, so that a crowd does not chop its
    /// own blows to stubs. Answers how many of the family sound besides the newcomer.
    /// </summary>
    private bool MakeRoom(AudioClip clip, float loudness, out int company)
    {
        company = 0;
        if (_voices.Count >= MaxVoices)
            return false;

        Voice? faintest = null;
        foreach (var voice in _voices)
        {
            if (voice.IsLoop || voice.IsReleased || voice.Clip.Family != clip.Family)
                continue;
            if (voice.Clip == clip && voice.Age < MinStagger)
                return false;
            company++;
            if (faintest is null || voice.Presence < faintest.Presence)
                faintest = voice;
        }
        if (company < MaxPerFamily)
            return true;
        if (faintest!.Presence >= loudness / 2)
            return false;
        faintest.Release();
        company--;
        return true;
    }

    /// <summary>
    /// Holds the mix under the ceiling. Each sample waits a few milliseconds in a delay line while the gain glides down to
    /// what the loudest sample ahead of it needs.
    /// </summary>
    private sealed class Limiter(int lookahead)
    {
        private readonly float[] _delayed = new float[2 * lookahead];
        private readonly float[] _gains = Enumerable.Repeat(1f, lookahead).ToArray();

        // The peaks that may yet be the loudest of the window, oldest first: a queue of sample numbers whose levels fall.
        private readonly long[] _candidates = new long[lookahead];
        private readonly float[] _candidateLevels = new float[lookahead];
        private int _first;
        private int _count;

        private long _sample;
        private float _peak;
        private double _gainSum = lookahead;

        /// <summary>Answers the deepest cut, in decibels.</summary>
        public float Apply(Span<float> stereo)
        {
            var least = 1f;
            for (var i = 0; i < stereo.Length; i += 2)
            {
                _peak = MathF.Max(
                    _peak * (1 - Recovery),
                    Hold(MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])))
                );

                // Every gain in the window is at most what its loudest sample needs, and so is their average by the
                // time that sample leaves the delay line.
                var slot = (int)(_sample % lookahead);
                var needed = Ceiling / MathF.Max(_peak, Ceiling);
                _gainSum += needed - _gains[slot];
                _gains[slot] = needed;
                var gain = MathF.Min(1, (float)(_gainSum / lookahead));
                least = MathF.Min(least, gain);

                (_delayed[2 * slot], _delayed[2 * slot + 1]) = (stereo[i], stereo[i + 1]);
                var oldest = (int)((_sample + 1) % lookahead);
                stereo[i] = _delayed[2 * oldest] * gain;
                stereo[i + 1] = _delayed[2 * oldest + 1] * gain;
                _sample++;
            }
            return -20 * MathF.Log10(least);
        }

        /// <summary>Takes in the level of the newest sample, and answers the loudest of the last lookahead.</summary>
        private float Hold(float level)
        {
            if (_count > 0 && _candidates[_first] <= _sample - lookahead)
                (_first, _count) = ((_first + 1) % lookahead, _count - 1);
            while (_count > 0 && _candidateLevels[(_first + _count - 1) % lookahead] <= level)
                _count--;
            var last = (_first + _count) % lookahead;
            (_candidates[last], _candidateLevels[last]) = (_sample, level);
            _count++;
            return _candidateLevels[_first];
        }
    }
}
