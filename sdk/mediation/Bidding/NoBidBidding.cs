namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>The desktop's bidding SDK: it answers every request with an error on the next frame.</summary>
internal sealed class NoBidBidding(SynchronizationContext mainThread) : IBiddingSdk
{
    public void Initialize(string applicationId) { }

    public void EnableLogging() { }

    public void EnableTestMode() { }

    public void RequestBid(BidRequest request, Action<BidResponse> onSuccess, Action<BidError> onFailure) =>
        mainThread.Post(_ => onFailure(new("No bidder is installed.")), null);
}
