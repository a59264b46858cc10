namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>A request for a bid on a slot, to be used by a mediation network.</summary>
public abstract record BidRequest(int Width, int Height, string SlotId, BidNetwork Network);

public sealed record VideoBidRequest(int Width, int Height, string SlotId, BidNetwork Network)
    : BidRequest(Width, Height, SlotId, Network);

public sealed record BannerBidRequest(int Width, int Height, string SlotId, BidNetwork Network)
    : BidRequest(Width, Height, SlotId, Network);

public enum BidNetwork
{
    Max,
}

/// <summary>The bid is the bidding SDK's own object; only the mediation SDK looks inside.</summary>
public sealed record BidResponse(object Bid);

public sealed record BidError(string Message);
