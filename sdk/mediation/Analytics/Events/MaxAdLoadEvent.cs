namespace TarvoGames.Zentile;

/// <summary>A step in the load of a mediated ad.</summary>
public abstract record MaxAdLoadEvent : MaxAdEvent
{
    protected MaxAdLoadEvent(AdType type, string adUnit)
        : base("ad_load", type, adUnit) { }
}
