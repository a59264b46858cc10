namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>A request for a bid on a banner slot.</summary>
public sealed record BannerBidRequest(int Width, int Height, string SlotId, BidNetwork Network)
    : BidRequest(Width, Height, SlotId, Network);
