namespace Broodkeeper.Sounds;

/// <summary>A pooled source that plays one effect and frees itself after the clip's length in game time.</summary>
public sealed class AudioSourceObject(AudioSource audioSource) : Behaviour
{
    private double _freeAt;

    public void Init(AudioClip clip, float volume, bool is3DSound, Vector3 position)
    {
        Node.SetActive(true);
        Node.Position = position;
        (audioSource.Clip, audioSource.Volume, audioSource.SpatialBlend) = (clip, volume, is3DSound ? 1 : 0);
        audioSource.Play();
        _freeAt = Time.Now + clip.Length;
    }

    public void Disable()
    {
        audioSource.Stop();
        (audioSource.Clip, audioSource.Volume) = (null, 0);
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (Time.Now >= _freeAt)
            Disable();
    }
}
