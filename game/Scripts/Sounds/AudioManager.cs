/*
 * Routes each sound request by its kind. The queen's steps and wraps share one source, music has
 * another, and other effects borrow one from the pool built in OnStarted, which is free again once
 * its node is switched off. The table in SoundDataObject decides what may play and supplies the
 * clips, and its two buses take the volumes.
 */
namespace Broodkeeper.Sounds;

/// <summary>Plays effects by kind, and the music. It lives across scenes.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private PoolMono<AudioSourceObject>? _audioPool;
    /// <summary>
    /// Tells what PlayerFxSource was last given, so it has meaning only while that source is
    /// playing.
    /// </summary>
    private SoundFxType _playerSound;

    /// <summary>Sources made at the start; more are added whenever all are busy.</summary>
    public int MaxCount { get; init; } = 1;
    public required Func<AudioSourceObject> SourceTemplate { get; init; }
    public required SoundDataObject SoundDataObject { get; init; }
    public required AudioSource PlayerFxSource { get; init; }
    public required AudioSource MusicSource { get; init; }

    // The queen's own sounds play one at a time, but a wrap cuts short the footsteps that led to it.
    private bool IsWrapping => PlayerFxSource.IsPlaying && _playerSound == SoundFxType.PlayerWrap;

    public void PlayFxSound(SoundFxType soundFxType, Vector3 position)
    {
        if (SoundDataObject.IsSoundDisabled || SoundDataObject.Find(soundFxType) is not { IsDisabled: false } sound)
            return;

        // World effects asked for before OnStarted find no pool yet and are dropped.
        if (soundFxType is not (SoundFxType.PlayerMove or SoundFxType.PlayerWrap))
            _audioPool
                ?.GetFreeElement()
                .Init(Rng.Cosmetic.Pick(sound.Clips), sound.ClipVolume, sound.Is3DSound, position);
        else if (!PlayerFxSource.IsPlaying || (soundFxType == SoundFxType.PlayerWrap && !IsWrapping))
        {
            // Reached by a step only when the source is idle; a wrap also gets here over a step,
            // but not over another wrap.
            _playerSound = soundFxType;
            Play(PlayerFxSource, sound);
        }
    }

    public void PlayMusic()
    {
        if (!SoundDataObject.IsSoundDisabled && SoundDataObject.Find(SoundFxType.Music) is { } music)
            Play(MusicSource, music);
    }

    /// <summary>The sound switch: off, it also hushes the effects that are still ringing.</summary>
    public void ToggleVolumeMusic(bool enabled)
    {
        // PlayMusic reads the stored switch again, so the switch must be saved as on before this
        // call or the music stays silent.
        if (enabled)
        {
            PlayMusic();
            return;
        }
        MusicSource.Stop();
        PlayerFxSource.Stop();
        foreach (var source in _audioPool?.Elements ?? [])
            source.Disable();
    }

    public void ToggleVolumeEffects(bool enabled) => ChangeVolumeEffects(enabled ? 1 : 0);

    public void ChangeVolumeEffects(float volume) => SoundDataObject.Effects.Decibels = ToDecibels(volume);

    public void ChangeVolumeMusic(float volume) => SoundDataObject.Music.Decibels = ToDecibels(volume);

    protected override void OnCreated()
    {
        base.OnCreated();
        Host.Current.Scenes.Keep(Node);
    }

    protected override void OnStarted()
    {
        _audioPool = new(SourceTemplate, MaxCount, Node) { IsAutoExpand = true, ExpandLimit = MaxCount };
        PlayMusic();
        Mixer.Current.Prepare(SoundDataObject.SoundList.SelectMany(sound => sound.Clips));
    }

    /// <summary>
    /// Linear in decibels: 0 gives Silence, 1 gives 0, and 0.5 gives half of Silence.
    /// </summary>
    private static float ToDecibels(float volume) => Maths.Lerp(AudioBus.Silence, 0, volume);

    private static void Play(AudioSource source, SoundDataObject.Sound sound)
    {
        source.Clip = Rng.Cosmetic.Pick(sound.Clips);
        source.Volume = sound.ClipVolume;
        source.SpatialBlend = sound.Is3DSound ? 1 : 0;
        source.Play();
    }
}
