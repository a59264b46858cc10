namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>Why there is no bid.</summary>
public sealed record BidError(string Message);
