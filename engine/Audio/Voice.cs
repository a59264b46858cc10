namespace Broodkeeper.Engine;

/// <summary>One clip being mixed.</summary>
/// <param name="gains">Left and right, as heard from where it plays.</param>
/// <param name="share">What it keeps of those in a crowd.</param>
internal sealed class Voice(AudioClip clip, AudioBus bus, Vector2 gains, float share, bool loop)
{
    // Volume changes glide over 10 ms, which is what keeps a stop from clicking.
    private const float Glide = 1 / (0.01f * AudioClip.SampleRate);

    private int _position;

    // A loop may begin on the ring of its own end, so it fades in rather than start on a step.
    private float _level = loop ? 0 : bus.Gain;
    private volatile bool _isReleased;

    public AudioClip Clip => clip;
    public bool IsLoop => loop;
    public bool IsOver { get; private set; }
    public bool IsReleased => _isReleased;

    /// <summary>How loud it is heard on its louder side, before it is shared with a crowd.</summary>
    public float Loudness => MathF.Max(gains.X, gains.Y);

    /// <summary>How much it still adds to the mix: less as it nears its end.</summary>
    public float Presence => Loudness * MathF.Max(0, 1 - Age / clip.Length);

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
            var sample = samples[_position++] * _level * share;
            stereo[i] += sample * gains.X;
            stereo[i + 1] += sample * gains.Y;
            if (loop && _position == samples.Length)
                _position = 0;
        }
        IsOver = _position == samples.Length || (_isReleased && _level == 0);
    }
}
