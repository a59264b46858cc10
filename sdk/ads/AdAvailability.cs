namespace Tarvo.Sdk.Ads;

/// <summary>The two things that a show needs: the policies' leave, and a loaded ad.</summary>
internal readonly record struct AdAvailability(bool IsAllowed, IAdInfo? LoadedAd)
{
    public bool IsAvailable => IsAllowed && LoadedAd is not null;
}
