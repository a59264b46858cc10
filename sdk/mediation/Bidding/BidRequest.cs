namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>A request for a bid on a slot, to be used by a mediation network.</summary>
public abstract record BidRequest(int Width, int Height, string SlotId, BidNetwork Network);
