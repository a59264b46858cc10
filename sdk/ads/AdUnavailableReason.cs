namespace Tarvo.Sdk.Ads;

/// <summary>Why an ad cannot be shown. An available ad reports <see cref="Unknown"/>.</summary>
public enum AdUnavailableReason
{
    Unknown = 0,
    ModuleNotInitialized = 1,
    RejectedByAdPolicy = 2,
    AdNotLoaded = 3,
    RejectedByAdProvider = 4,
    AdLoading = 5,
}
