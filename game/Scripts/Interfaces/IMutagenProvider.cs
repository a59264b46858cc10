namespace Broodkeeper.Interfaces;

/// <summary>Something whose death is worth mutagen.</summary>
public interface IMutagenProvider
{
    int MutagenReward { get; }
}
