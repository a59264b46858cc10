namespace TarvoGames.Zentile;

/// <summary>The bridge's reports. Attribution events sent before the services are made wait for them.</summary>
public interface IZentileAnalytics
{
    void TrackAttributionEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);

    void TrackAttributionEventWithPartnerParameters(
        string name,
        IReadOnlyDictionary<string, string>? parameters,
        IReadOnlyDictionary<string, string>? partnerParameters
    );

    void SetUserAttributes(IReadOnlyDictionary<string, object?> attributes);
}
