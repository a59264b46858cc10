namespace Broodkeeper.Ads;

/// <summary>The placements of the rewarded videos and the offers of the HUD's ad icon.</summary>
public sealed record RewardAdsTable(
    SerializableDictionaryBase<RewardAdType, string> PlacementNames,
    IReadOnlyList<RewardAdData> RewardsAdData
)
{
    public static RewardAdsTable Load() => Content.Load<RewardAdsTable>("Data/RewardAds.json");
}
