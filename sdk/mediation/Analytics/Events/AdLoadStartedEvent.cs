namespace TarvoGames.Zentile;

/// <summary>The mediation SDK was asked for an ad.</summary>
public sealed record AdLoadStartedEvent : MaxAdLoadEvent
{
    internal AdLoadStartedEvent(AdType type, string adUnit)
        : base(type, adUnit) { }

    public override string EventName => "load_started";
}
