/*
 * Grants its count of mutagen when collected, plays the pickup sound where it lies, and then
 * passes itself to OnPickedUp's listeners.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>A drop of mutagen.</summary>
public sealed class Mutagen : HomingItem
{
    [field: HostScoped]
    public static event Action<Mutagen>? OnPickedUp;

    protected override float JumpPower => 4;

    protected override void Grant(int count)
    {
        GameManager.Instance.ChangeMutagen(count);
        AudioManager.Instance.PlayFxSound(SoundFxType.PickUp, Node.Position);
        OnPickedUp?.Invoke(this);
    }
}
