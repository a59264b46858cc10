namespace Broodkeeper.Engine;

/// <summary>One clip being mixed.</summary>
internal sealed class Voice(AudioClip clip, AudioBus bus, Vector2 gains, bool loop)
{
    // Volume changes glide over 10 ms, which is what keeps a stop from clicking.
    private const float Glide = 1 / (0.01f * AudioClip.SampleRate);

    private int _position;

    // A loop may begin on the ring of its own end, so it fades in rather than start on a step.
    private float _level = loop ? 0 : bus.Gain;
    private volatile bool _isReleased;

    public AudioClip Clip => clip;
    public bool IsOver { get; private set; }

    /// <summary>Seconds mixed so far.</summary>
    public float Age => (float)_position / AudioClip.SampleRate;

    public void Release() => _isReleased = true;

    public void AddTo(Span<float> stereo)
    {
        if (!clip.IsSynthesised)
            return;

        var samples = clip.Samples;
        var target = _isReleased ? 0 : bus.Gain;
        for (var i = 0; i < stereo.Length && _position < samples.Length; i += 2)
        {
            _level = Maths.MoveTowards(_level, target, Glide);
            var sample = samples[_position++] * _level;
            stereo[i] += sample * gains.X;
            stereo[i + 1] += sample * gains.Y;
            if (loop && _position == samples.Length)
                _position = 0;
        }
        IsOver = _position == samples.Length || (_isReleased && _level == 0);
    }
}
