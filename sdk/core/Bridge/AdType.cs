/*
 * Numbers the kinds of ad explicitly, with Undefined as the default.
 */
namespace TarvoGames.Zentile;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    Undefined = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
}
