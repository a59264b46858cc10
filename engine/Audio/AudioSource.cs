namespace Broodkeeper.Engine;

/// <summary>Plays one clip at a time from its node's place. Sound runs on real time.</summary>
public sealed class AudioSource : Behaviour
{
    private double _endsAt;
    private Voice? _voice;

    public required AudioBus Bus { get; init; }
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; init; }

    /// <summary>0 is heard alike everywhere; 1 is panned and fades with its distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => Time.RealNow < _endsAt;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _endsAt = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Length;
        _voice = Mixer.Current.Play(this, Clip);
    }

    public void Stop()
    {
        // The device lags the game a little; a clip that has had its time is left to ring out.
        if (IsPlaying)
            _voice?.Release();
        (_endsAt, _voice) = (0, null);
    }

    protected override void OnDisabled() => Stop();
}
