/*
 * Carries one impression's revenue as plain settable values; as a record it compares by value, and
 * its strings start empty rather than null, so a detail that nobody fills in reads as blank.
 */
namespace TarvoGames.Zentile;

/// <summary>The revenue of one paid impression.</summary>
public sealed record AdRevenueData
{
    public string AdPlatform { get; set; } = "";
    public string Currency { get; set; } = "";
    /// <summary>
    /// An amount in the unit that Currency names; it stays 0 until set.
    /// </summary>
    public double Revenue { get; set; }
    public string NetworkName { get; set; } = "";
    public string AdType { get; set; } = "";
    public string AdGroupType { get; set; } = "";
    public string ImpressionId { get; set; } = "";
    public string AdPlacamentName { get; set; } = "";
    public string AdUnitId { get; set; } = "";
    public string AdUnitName { get; set; } = "";
    public string AdGroupId { get; set; } = "";
    public string AdGroupName { get; set; } = "";
    public string AdGroupPriority { get; set; } = "";
    public string Precision { get; set; } = "";
    public string PlacementId { get; set; } = "";
}
