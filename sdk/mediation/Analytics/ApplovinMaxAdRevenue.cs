namespace Tarvo.Sdk.MediationMax;

/// <summary>Turns the mediation SDK's word on an impression into the SDK's revenue record.</summary>
internal static class ApplovinMaxAdRevenue
{
    public static AdRevenueData CreateAdRevenueData(MediatedAd ad)
    {
        var isError = Math.Abs(ad.Revenue + 1) < 0.0001;
        return new()
        {
            AdPlatform = "AppLovin",
            Currency = "USD",
            NetworkName = ad.NetworkName,
            AdPlacamentName = ad.Placement ?? "",
            AdUnitId = ad.AdUnitId,
            Revenue = isError ? 0 : ad.Revenue,
            Precision = isError ? "error" : ad.RevenuePrecision,
        };
    }
}
