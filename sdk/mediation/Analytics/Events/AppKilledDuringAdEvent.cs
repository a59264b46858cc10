namespace TarvoGames.Zentile;

/// <summary>The last run ended while an ad was on the screen.</summary>
public sealed record AppKilledDuringAdEvent : MaxAdEvent
{
    internal AppKilledDuringAdEvent(AdType type, string adUnit, DateTime openedAt)
        : base("ad_event", type, adUnit) => AdOpenTimestamp = openedAt;

    public override string EventName => "app_killed_during_ad";
    public DateTime AdOpenTimestamp { get; }
}
