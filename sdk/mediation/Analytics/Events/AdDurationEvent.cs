/*
 * Carries how long an ad was shown, whether it was clicked and which network served it;
 * AdAnalytics measures the seconds with a timer that leaves out time in the background.
 */
namespace TarvoGames.Zentile;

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
