namespace Broodkeeper.Sounds;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PlayMediumImpact();
}
