/*
 * Reports a load that gave an ad, with the waterfall read from that ad; a null ad leaves the
 * base's fallback values.
 */
using Tarvo.Sdk.MediationMax;

namespace TarvoGames.Zentile;

/// <summary>The mediation SDK has an ad.</summary>
public sealed record AdLoadSucceededEvent : AdLoadEndedEvent
{
    internal AdLoadSucceededEvent(AdType type, string adUnit, TimeSpan loadTime, MediatedAd? ad)
        : base(type, adUnit, loadTime, ad?.Waterfall) { }

    public override string EventName => "load_succeeded";
}
