namespace Tarvo.Sdk.Ads;

/// <summary>Stands in when no family offers videos.</summary>
internal sealed class NoOpRewardedAdProvider : NoOpAdProvider, IRewardedAdProvider;
