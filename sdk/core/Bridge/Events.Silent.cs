/*
 * Declares events whose accessors are empty, so subscribing compiles and has no effect: the
 * handler is not stored, is kept alive by nothing here, and removing it is equally without effect.
 * The other part of the class keeps its handlers in HandlerLists; these events have no entry
 * there.
 */
namespace TarvoGames.Zentile;

// Games may subscribe to these, but the ad core has nothing that raises them.
// csharpier-ignore
public static partial class Events
{
    public static event Action<AdInfo> onRewardedVideoAdClickedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onInterstitialAdOpenedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onInterstitialAdLoadFailedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onInterstitialAdClickedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onBannerAdClickedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onBannerAdScreenPresentedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onBannerAdScreenDismissedEvent
    {
        add { }
        remove { }
    }
    public static event Action<AdInfo> onBannerAdLeftApplicationEvent
    {
        add { }
        remove { }
    }
}
