using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The sprites and colours that the application lends the test ads, so that they look like a part of it.</summary>
internal sealed record TestAdTheme
{
    public required Color Backdrop { get; init; }
    public required Color Light { get; init; }
    public required Color SoftText { get; init; }
    public required Color Accent { get; init; }

    public required Skin Panel { get; init; }
    public required Skin Plate { get; init; }
    public required Skin Field { get; init; }
    public required Skin Ribbon { get; init; }
    public required Skin MainButton { get; init; }
    public required Skin PlainButton { get; init; }
    public required Skin FailButton { get; init; }

    public required Sprite Glow { get; init; }
    public required Sprite Rays { get; init; }
    public required Sprite Corner { get; init; }
    public required Sprite Picture { get; init; }
    public required Sprite RewardIcon { get; init; }

    public static TestAdTheme Load() =>
        Content.Load<TestAdTheme>(
            Path.Combine(SdkRuntime.Current.Settings.ContentFolder, "Resources", "TarvoDummyAds", "Theme.json")
        );

    /// <summary>A button that dips under the touch, with a caption that leaves the lip of its skin free.</summary>
    public static Button Button(Node parent, Skin skin, string name, string key, float fontSize, Action onClick)
    {
        var button = new Button(parent, skin).Named(name);
        new Label(button, "", fontSize).Localized(key).Stretch(30, 12, 30, 30);
        button.Pressed += () => button.LocalScale = new(0.95f);
        button.Released += () => button.LocalScale = Vector3.One;
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Quiet text, without outline or shadow.</summary>
    public Label Note(Node parent, float fontSize) =>
        new(parent, "", fontSize)
        {
            Color = SoftText,
            OutlineWidth = 0,
            ShadowDrop = 0,
        };

    /// <summary>A sprite that stretches inside a border of that many canvas units.</summary>
    public sealed record Skin(string Sprite, float Border)
    {
        public static implicit operator Sprite(Skin skin) => new(skin.Sprite) { Border = skin.Border };
    }
}
