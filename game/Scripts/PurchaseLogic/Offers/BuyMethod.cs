namespace Broodkeeper.PurchaseLogic;

/// <summary>How an offer is paid for.</summary>
public enum BuyMethod
{
    RV = 1,
    FREE = 2,
}
