/*
 * Cuts the banner's rectangle off the device's safe area, and returns that area whole until the
 * bridge is initialised and a banner with some height exists.
 */
namespace TarvoGames.Zentile;

/// <summary>The part of the screen that neither the device nor a banner covers.</summary>
public static class BannerSafeAreaHelper
{
    public static FloatRect GetBannerAdjustedSafeArea()
    {
        var safe = SdkRuntime.Current.Settings.SafeArea;
        if (
            !Zentile.Bridge.IsInitialized
            || Zentile.Ads?.Banner is not { } banners
            || banners.GetAdRect() is not { Height: > 0 } banner
        )
            return safe;
        // Y grows upwards: a safe area from 0 to 1000 with a bottom banner at 0, 100 high, gives Y
        // 100 and Height 900.
        var (bottom, top) =
            banners.AdStyle.Position == BannerPosition.Top
                ? (safe.Y, Math.Min(safe.YMax, banner.Y))
                : (Math.Max(safe.Y, banner.Y + banner.Height), safe.YMax);
        return safe with { Y = bottom, Height = top - bottom };
    }
}
