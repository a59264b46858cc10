namespace Tarvo.Sdk.Ads;

/// <summary>Loads one ad by trying ad units in turn.</summary>
public interface IAdWaterfall
{
    /// <summary>Failed passes in a row, counted across loads.</summary>
    int FailedWaterfallAttempts { get; }

    bool IsInProgress { get; }

    /// <summary>The unit that filled, or null.</summary>
    Task<AdPlacementConfig?> LoadAd(CancellationToken cancellation);
}
