namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>A request for a bid on a full-screen slot.</summary>
public sealed record VideoBidRequest(int Width, int Height, string SlotId, BidNetwork Network)
    : BidRequest(Width, Height, SlotId, Network);
