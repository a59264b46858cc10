/*
 * Gives mediated ad events their shared fields, the ad unit and the ad kind as a short code:
 * Interstitial becomes "is", and a kind without a code becomes "unknown" instead of throwing.
 */
namespace TarvoGames.Zentile;

/// <summary>Something that happened to a mediated ad.</summary>
public abstract record MaxAdEvent : AnalyticsEvent
{
    protected MaxAdEvent(string category, AdType type, string adUnit)
        : base(category) => (AdType, AdUnit) = (AdTypeToString(type), adUnit);

    public string AdType { get; }
    public string AdUnit { get; }

    public static string AdTypeToString(AdType type) =>
        type switch
        {
            TarvoGames.Zentile.AdType.RewardedVideo => "rv",
            TarvoGames.Zentile.AdType.Interstitial => "is",
            TarvoGames.Zentile.AdType.Banner => "bn",
            _ => "unknown",
        };
}
