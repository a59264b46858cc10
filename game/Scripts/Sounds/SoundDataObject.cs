namespace Broodkeeper.Sounds;

/// <summary>The sound table, the mixer's two volumes and the stored sound switch.</summary>
public sealed class SoundDataObject
{
    public string SaveKey { get; init; } = "audio-value";
    public required IReadOnlyList<Sound> SoundList { get; init; }
    public AudioBus Effects { get; } = new("EffectVolume");
    public AudioBus Music { get; } = new("MusicVolume");

    public bool IsSoundDisabled => Prefs.Current.GetInt(SaveKey, 1) == 0;

    public void SaveValue(bool isOn) => Prefs.Current.SetInt(SaveKey, isOn ? 1 : 0);

    /// <summary>The first entry of that kind.</summary>
    public Sound? Find(SoundFxType type)
    {
        for (var i = 0; i < SoundList.Count; i++)
            if (SoundList[i].SoundType == type)
                return SoundList[i];
        return null;
    }

    /// <summary>One kind of sound; each play picks one of its clips.</summary>
    public sealed record Sound(
        SoundFxType SoundType,
        IReadOnlyList<AudioClip> Clips,
        float ClipVolume = 1,
        bool Is3DSound = false,
        bool IsDisabled = true
    );
}
