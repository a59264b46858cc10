namespace Broodkeeper.Sounds;

/// <summary>A desktop has no motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void PlayMediumImpact() { }
}
