/*
 * Builds a clickable banner on a background strip and places both by style. The constructor leaves
 * them unplaced, so SetBannerStyle has to run before the banner is shown or measured. It reads the
 * safe area at that moment and does not follow later changes.
 */
using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The test banner: a strip of the style's colour along one edge, with the banner inside the safe area.</summary>
internal sealed class DummyBannerAd : Canvas
{
    private static readonly Vector2 BannerSize = new(1344, 210);

    private readonly Image _background;
    private readonly Button _banner;

    public DummyBannerAd(TestAdTheme theme)
        : base(null)
    {
        (Name, Order) = (nameof(DummyBannerAd), CanvasOrder.Banner);
        _background = new Image(new Element(this).Named("banner-container").Stretch()).Named("banner-background");
        _banner = new Button(_background, theme.Plate) { Size = BannerSize }.Named("banner");
        // The event is read at the click, so handlers added after construction are reached too.
        _banner.Clicked += () => BannerClicked?.Invoke();
        new Image(_banner, theme.Picture).Sized(180, 162).At(Anchor.Left, 140, 6);
        new Label(_banner, "", 72) { Color = theme.Accent }
            .Localized("TestAd_Title")
            .Stretch(260, 18, 60, 100);
        theme.Note(_banner, 46).Localized("TestAd_BannerText").Stretch(260, 110, 60, 34);
    }

    public event Action? BannerClicked;

    public void SetBannerStyle(IReadOnlyBannerStyle style)
    {
        var safe = SdkRuntime.Current.Settings.SafeArea;
        // Offsets grow upwards, so inward is -1 at the top and 1 at the bottom. The padding is the
        // strip of screen outside the safe area at that edge.
        var (edge, inward, padding) = style.Position switch
        {
            BannerPosition.Top => (Anchor.Top, -1, Viewport.Height - safe.YMax),
            BannerPosition.Bottom => (Anchor.Bottom, 1, safe.Y),
            _ => throw new ArgumentOutOfRangeException(
                nameof(style),
                style.Position,
                "A banner sits at the top or the bottom."
            ),
        };
        // With a bottom padding of 100 the strip is 310 high with its centre at 155, and the
        // banner's centre at 205 makes it span 100 to 310.
        var height = padding + BannerSize.Y;
        _background.Across(edge, inward * height / 2, height).Color = style.BackgroundColor;
        // Centres the banner in the safe area, not on the screen: a safe area from 100 to 1600 in
        // a width of 1600 shifts it right by 50.
        _banner.At(edge, (safe.X + safe.XMax - Viewport.Width) / 2, inward * (padding + BannerSize.Y / 2));
    }

    /// <summary>From the screen's bottom left corner.</summary>
    public FloatRect GetBannerRect()
    {
        // The bounds are measured from the screen's centre, so half the viewport is added: in a
        // width of 1600, a left edge at -672 becomes 128.
        var corner = _banner.Bounds.Min + Viewport.Size / 2;
        return new(corner.X, corner.Y, BannerSize.X, BannerSize.Y);
    }
}
