/*
 * Builds the canvas that the test pages have in common and ends the show. The constructor lays out
 * the background, a page area inside the safe area, the picture and texts, and the tester's panel
 * with two fields; subclasses then add their buttons and any further fields through AddButton and
 * AddField. The provider fills in the ad with SetAdInfo and listens to Closed and FailedToShow.
 * Each button that ends the page leads to End, which destroys it and raises one of these two
 * events.
 */
using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>
/// A test ad that covers the game and blocks its input. The upper part speaks to a player; the panel below lets a
/// tester see what was asked for and make the show fail.
/// </summary>
internal abstract class DummyAdPage : Canvas
{
    private const float FieldWidth = 610;
    private const float FieldRowHeight = 176;

    private readonly Element _page;
    private readonly Grid _fields;
    private readonly TextField _placementName;
    private readonly TextField _adUnitId;

    /// <param name="textKey">The prefix of the page's two texts in the string table.</param>
    protected DummyAdPage(TestAdTheme theme, string textKey, int fieldRows)
        : base(null)
    {
        (Theme, Name, Order) = (theme, GetType().Name, CanvasOrder.Page);
        // This and the helpers called below read Theme, so it has to be assigned first.
        AddBackground();

        var safe = SdkRuntime.Current.Settings.SafeArea;
        // The insets run left, top, right, bottom, while the safe area is measured from the bottom
        // left. In a viewport 3000 high, a safe area that ends at 2900 gives a top inset of 100.
        _page = new Element(this)
            .Named("page")
            .Stretch(safe.X, Viewport.Height - safe.YMax, Viewport.Width - safe.XMax, safe.Y);
        Picture = AddPicture();
        var ribbon = new Image(_page, theme.Ribbon).Sized(1100, 210).At(Anchor.Top, 0, -200);
        new Label(ribbon, "", 96).Named("title").Localized("TestAd_Title").Stretch(130, 14, 130, 60);
        new Label(_page, "", 84) { Color = theme.Accent }
            .Localized($"{textKey}Heading")
            .Sized(1380, 120)
            .At(Anchor.Top, 0, -1190);
        var explanation = theme.Note(_page, 54).Localized($"{textKey}Text").Sized(1260, 160).At(Anchor.Top, 0, -1330);
        explanation.Wrap = true;

        // One row of fields gives 196 + 280 = 476, two give 672.
        var height = fieldRows * (FieldRowHeight + 20) + 280;
        // Offsets place an element's centre, so adding half the height keeps the panel's lower
        // edge 50 above the page's bottom for any number of rows.
        var details = new Image(_page, theme.Panel).Sized(1400, height).At(Anchor.Bottom, 0, 50 + height / 2);
        // Within a panel 476 high the insets leave 1280 by 186, enough for two cells of 610 with a
        // gap of 20, and for one row of 176.
        _fields = new Grid(details, new(FieldWidth, FieldRowHeight), columns: 2, spacing: 20).Stretch(60, 60, 60, 230);
        // These two fields fill the first row. A subclass that adds more has to pass a fieldRows
        // that covers them, as four fields need 2.
        _placementName = AddField("placement-name-field", "TestAd_Placement");
        _adUnitId = AddField("ad-unit-id-field", "TestAd_AdUnit");
        TestAdTheme
            .Button(details, theme.FailButton, "fail-to-show-button", "TestAd_Fail", 48, OnFailToShowButtonClicked)
            .Sized(FieldWidth, 134)
            .At(Anchor.Bottom, 0, 142);
    }

    public event Action? Closed;
    public event Action? FailedToShow;

    public IAdInfo? AdInfo { get; private set; }

    protected TestAdTheme Theme { get; }
    protected Image Picture { get; }

    /// <summary>
    /// A missing name shows as empty text, while AdInfo keeps the null. Typing in these two fields
    /// does not change AdInfo.
    /// </summary>
    public void SetAdInfo(IAdInfo adInfo) =>
        (AdInfo, _placementName.Text, _adUnitId.Text) = (adInfo, adInfo.PlacementName ?? "", adInfo.AdUnitId ?? "");

    protected void OnClose() => End(Closed);

    /// <param name="depth">How far below the page's top its middle lies.</param>
    protected Button AddButton(
        TestAdTheme.Skin skin,
        string name,
        string key,
        float fontSize,
        float depth,
        Action onClick
    ) => TestAdTheme.Button(_page, skin, name, key, fontSize, onClick).At(Anchor.Top, 0, -depth);

    protected TextField AddField(string name, string key) =>
        AddField(name, key, (cell, size) => new TextField(cell, Theme.Field, size));

    /// <summary>
    /// The factory gets the cell and the text size. Returning T lets a caller keep a more special
    /// field, such as one for integers, without a cast.
    /// </summary>
    protected T AddField<T>(string name, string key, Func<Element, float, T> create)
        where T : TextField
    {
        var cell = new Element(_fields).Sized(FieldWidth, FieldRowHeight);
        Theme.Note(cell, 44).Localized(key).Across(Anchor.Top, -32, 60, inset: 30).Align = Anchor.Left;
        // In a cell 176 high the label takes 2 to 62 from the top and the field 64 to 176, so they
        // do not overlap.
        return create(cell, 48).Named(name).Across(Anchor.Bottom, 56, 112);
    }

    private void OnFailToShowButtonClicked() => End(FailedToShow);

    /// <summary>
    /// Destroys the page before the handlers run, so they can open the next one without this one in
    /// the way. They can still read its properties, as the rewarded provider does with AdInfo and
    /// Reward.
    /// </summary>
    private void End(Action? handlers)
    {
        Destroy();
        handlers?.Invoke();
    }

    private void AddBackground()
    {
        // Catching the pointer across the whole canvas is what keeps touches from the game below.
        var background = new Image(this) { Color = Theme.Backdrop, CatchesPointer = true }
            .Named("background")
            .Stretch();
        var faint = Color.White.WithAlpha(0.1f);
        new Image(background, Theme.Corner) { Color = faint }
            .Sized(520)
            .At(Anchor.TopLeft, 260, -260);
        new Image(background, Theme.Corner) { Color = faint, Angle = -90 }
            .Sized(520)
            .At(Anchor.TopRight, -260, -260);
    }

    private Image AddPicture()
    {
        // A common centre for the glow, the rays and the picture, 720 below the top of the page.
        var stage = new Element(_page).At(Anchor.Top, 0, -720);
        new Image(stage, Theme.Glow) { Color = Theme.Light }.Sized(2100);
        var rays = new Image(stage, Theme.Rays) { Color = Color.White.WithAlpha(0.22f) }.Sized(1700);
        // One full turn takes 40 seconds. Linear easing and a restart after exactly 360 degrees
        // hide the seam, and real time keeps it turning while the game is paused.
        rays.TweenAngle(-360, 40).Ease(Ease.Linear).Loops(Tween.Forever, LoopMode.Restart).RealTime();
        return new Image(stage, Theme.Picture).Sized(880, 792);
    }
}
