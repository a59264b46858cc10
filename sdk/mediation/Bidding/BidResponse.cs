namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>The bid is the bidding SDK's own object; only the mediation SDK looks inside.</summary>
public sealed record BidResponse(object Bid);
