/*
 * Builds the sound and vibration toggles and the language card as a column of equal-width cards,
 * with the version text below. BuildToggle and the language part both start from BuildCard, which
 * supplies the icon and caption. The finished controls go into one SettingsDialog together with
 * the assets they act on.
 */
namespace Broodkeeper.Scenes;

/// <summary>The settings dialog.</summary>
public static class SettingsBuilder
{
    /// <summary>
    /// The unknown flag is passed apart from the list of languages, so a new language needs its own
    /// entry in the list.
    /// </summary>
    private static readonly LocalizationMap Flags = new(
        [new("en", Icons.FlagEn), new("es", Icons.FlagEs), new("ru", Icons.FlagRu)],
        new("", Icons.FlagUnknown)
    );

    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new DialogFrame(parent, "SettingsDialog", "SettingsTitle", 1240, 1220);
        // Below the 160 kept for the title, the cards take 210 + 210 + 430 plus two gaps of 20,
        // which is 890. That leaves 170 of the panel's 1220 for the version text.
        var rows = new Column(frame.Panel, 20) { Align = Anchor.Top }.Stretch(0, 160, 0, 0);
        var sound = BuildToggle(rows, Icons.Sound, "SettingsSound");
        var vibration = BuildToggle(rows, Icons.Vibration, "SettingsVibration");

        var language = BuildCard(rows, Icons.Globe, "SettingsLanguage", height: 430);
        var choice = new Image(language, Skins.Well).Sized(640, 160).At(Anchor.Bottom, 0, 130);
        frame.Add(
            new SettingsDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                DialogRectTransform = frame.Panel,
                Background = frame.Background,
                BackgroundButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                SoundToggle = sound,
                VibrationToggle = vibration,
                SoundDataObject = assets.Sounds,
                VibrationController = assets.Vibration,
                LocalizationMap = Flags,
                FlagImage = Kit.Icon(choice, null, 150).At(Anchor.Left, 115, 2),
                LangLabel = Kit.Text(choice, TextSize.Large).Stretch(200, 10, 30, 14),
                ButtonLangPrev = Arrow(Icons.ArrowLeft, -430).Named("Previous language"),
                ButtonLangNext = Arrow(Icons.ArrowRight, 430).Named("Next language"),
                VersionNumberText = Kit.Paragraph(frame.Panel, TextSize.Small).Across(Anchor.Bottom, 110, 70),
            }
        );

        // The offsets of 430 keep the arrows clear of the flag's well: it reaches 320 from the
        // centre, and an arrow's inner edge is at 430 - 80 = 350.
        Button Arrow(Sprite icon, float x) =>
            Kit.IconButton(language, Skins.RoundGreen, icon, 160).At(Anchor.Bottom, x, 130);
    }

    private static SettingsDialog.Toggle BuildToggle(Node rows, Sprite icon, string key)
    {
        var card = BuildCard(rows, icon, key, height: 210);
        var button = Kit.Pressable(new Button(card).Sized(260, 128).At(Anchor.Right, -175, 4).Named(key));
        return new SettingsDialog.Toggle(button, Skins.ToggleOn, Skins.ToggleOff);
    }

    /// <summary>
    /// The caption ends at 490 + 270 = 760 from the left, and the toggle's button begins at 1100 -
    /// 175 - 130 = 795. A wider caption would run under the button.
    /// </summary>
    private static Image BuildCard(Node rows, Sprite icon, string key, float height)
    {
        var card = new Image(rows, Hue.Violet.Card).Sized(1100, height);
        Kit.Icon(card, icon, 130).At(Anchor.TopLeft, 120, -102);
        new Label(card, "", TextSize.Large) { Align = Anchor.Left }
            .Localized(key)
            .Sized(540, 110)
            .At(Anchor.TopLeft, 490, -100);
        return card;
    }
}
