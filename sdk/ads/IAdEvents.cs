namespace Tarvo.Sdk.Ads;

/// <summary>The event that every kind of ad has.</summary>
public interface IAdEvents
{
    /// <summary>The loaded ad, if any, and whether it may be shown. Raised on a change, at most once a second.</summary>
    event Action<IAdInfo?, bool>? AdAvailabilityChanged;
}
