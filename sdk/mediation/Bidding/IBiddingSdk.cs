namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>The outside header-bidding SDK, as far as it is used here.</summary>
public interface IBiddingSdk
{
    void Initialize(string applicationId);

    void EnableLogging();

    void EnableTestMode();

    /// <summary>Calls exactly one of the two back, on the main thread.</summary>
    void RequestBid(BidRequest request, Action<BidResponse> onSuccess, Action<BidError> onFailure);
}
