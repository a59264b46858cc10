namespace Broodkeeper.Sounds;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PlayMediumImpact();
}

/// <summary>A desktop has no motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void PlayMediumImpact() { }
}
