namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>The mediation network that will use a bid.</summary>
public enum BidNetwork
{
    Max,
}
