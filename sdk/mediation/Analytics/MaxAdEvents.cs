/*
 * Holds the base of the mediated ad events and the two events that concern a show rather than a
 * load. The base constructor passes the category on and turns the ad kind into its short code
 * once, so an event keeps the text and not the enum value. Each concrete record supplies its own
 * EventName.
 */
namespace TarvoGames.Zentile;

/// <summary>Something that happened to a mediated ad.</summary>
public abstract record MaxAdEvent : AnalyticsEvent
{
    protected MaxAdEvent(string category, AdType type, string adUnit)
        : base(category) => (AdType, AdUnit) = (AdTypeToString(type), adUnit);

    public string AdType { get; }
    public string AdUnit { get; }

    /// <summary>
    /// The enum needs its full name in the arms because plain AdType means the string property
    /// here. Banner gives "bn"; a value outside the three gives "unknown".
    /// </summary>
    public static string AdTypeToString(AdType type) =>
        type switch
        {
            TarvoGames.Zentile.AdType.RewardedVideo => "rv",
            TarvoGames.Zentile.AdType.Interstitial => "is",
            TarvoGames.Zentile.AdType.Banner => "bn",
            _ => "unknown",
        };
}

/// <summary>A full-screen ad was closed.</summary>
public sealed record AdDurationEvent : MaxAdEvent
{
    internal AdDurationEvent(AdType type, string adUnit, float duration, bool wasClicked, string networkName)
        : base("ad_event", type, adUnit) => (Duration, WasClicked, NetworkName) = (duration, wasClicked, networkName);

    public override string EventName => "ad_duration";

    /// <summary>Seconds on the screen.</summary>
    public float Duration { get; }

    public bool WasClicked { get; }
    public string NetworkName { get; }
}

/// <summary>The last run ended while an ad was on the screen.</summary>
public sealed record AppKilledDuringAdEvent : MaxAdEvent
{
    /// <summary>
    /// The time comes from the mark saved in UTC when the show started in the earlier run, not from
    /// the moment this event is made.
    /// </summary>
    internal AppKilledDuringAdEvent(AdType type, string adUnit, DateTime openedAt)
        : base("ad_event", type, adUnit) => AdOpenTimestamp = openedAt;

    public override string EventName => "app_killed_during_ad";
    public DateTime AdOpenTimestamp { get; }
}
