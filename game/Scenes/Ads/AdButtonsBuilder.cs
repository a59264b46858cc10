/*
 * Assembles the HUD elements that offer rewarded ads, and the countdown dialog for interstitials.
 * Each builder lays out a small tree of elements, then adds the component that will run it to the
 * root and hands over the parts it needs to change. The offers get their mark from Mark, while
 * Bonus and Clock build the smaller readouts. Nothing here reacts to clicks or time; that is left
 * to the components.
 */
namespace Broodkeeper.Scenes;

/// <summary>The offers as they appear on the HUD. All are gold, and wear the mark of a video or a ticket.</summary>
public static class AdButtonsBuilder
{
    /// <summary>
    /// The component receives the bar's filler, not the whole bar, and the timer text sits on the
    /// bar: 45 seconds reads "45s".
    /// </summary>
    public static AdIcon BuildAdIcon(GameAssets assets, Element parent)
    {
        var root = new Element(parent).At(Anchor.TopLeft, 108, -HudLayout.QuestLine);
        var glow = new Image(root, Skins.Glow).Sized(290);
        var bar = Kit.Bar(root, Ink.Green, 164, 56).At(0, -104);
        var button = Kit.Button(root, Skins.RoundGold, 168, 168);
        var icon = Kit.Icon(button, Icons.Gift, 100).At(0, 18);
        Mark(assets, button, 72).At(Anchor.TopRight, -18, -16);
        return root.Add(
            new AdIcon
            {
                Button = button,
                Icon = icon,
                Glow = glow,
                Counter = Kit.Text(button, TextSize.Body).At(0, -42),
                ProgressBar = bar.Filler,
                TimerText = new SecondsText(Kit.Text(bar, 40).At(0, -2), seconds => $"{seconds}s"),
            }
        );
    }

    /// <summary>
    /// Builds two faces under one root, the offer and the plate for a running bonus. Both stay
    /// visible here, and the component holds references to both.
    /// </summary>
    public static HoleAdButton BuildHoleButton(GameAssets assets, Element parent)
    {
        var root = new Element(parent);
        var offer = new Element(root);
        var button = Kit.Button(offer, Skins.ButtonGold, 430);
        Mark(assets, button, 108).At(-136, 9);
        var running = new Image(root, Skins.Plate).Sized(440, 116);
        // Each face has its own meat amount, so both labels go into the array and need the same
        // value.
        return root.Add(
            new HoleAdButton
            {
                BonusLabels = [Bonus(button, 60, 9), Bonus(running, -112, 2)],
                ButtonObject = offer,
                Button = button,
                ButtonTimer = Clock(new Image(offer, Skins.Plate).At(0, 118).Sized(220, 84), TextSize.Body),
                AdTimerObject = running,
                AdTimer = Clock(new Element(running).At(100, 0), 60),
                FollowOffset = new Vector2(0, 250),
            }
        );
    }

    /// <summary>
    /// Timer and offer both start hidden and at zero scale, so showing either one takes undoing
    /// both.
    /// </summary>
    public static CageButton BuildCageButton(GameAssets assets, Element parent)
    {
        var root = new Element(parent);
        var timer = new Image(root, Skins.Plate) { LocalScale = Vector3.Zero }
            .Sized(380, 124)
            .Hidden();
        Kit.Icon(timer, Icons.Timer, 140).At(Anchor.Left, 50, 6);
        var offer = new Element(root) { LocalScale = Vector3.Zero }
            .At(0, 140)
            .Hidden();
        var button = Kit.Button(offer, Skins.ButtonGold, 620, 220);
        Mark(assets, button, 144).At(Anchor.Left, 116, 9);
        Kit.Text(button, TextSize.Title).Stretch(200, 14, 40, 32).Localized("CageRescue");
        // ButtonTransform is the wrapper that was scaled to zero, not the button inside it;
        // scaling the button alone would leave the offer invisible.
        return root.Add(
            new CageButton
            {
                ButtonTransform = offer,
                RewardButton = button,
                TimerRect = timer,
                TimeText = Clock(new Element(timer).At(44, 0), 76),
                FollowOffset = new Vector2(0, 330),
            }
        );
    }

    /// <summary>
    /// Returns nothing, unlike the other builders, so the caller gets no reference to the dialog.
    /// The root fills the parent, but the dialog is given the smaller panel as its rectangle. Label
    /// and bar share their x of 76 and width of 620 to stay aligned; change them together.
    /// </summary>
    public static void BuildCountdown(GameAssets assets, Node parent)
    {
        var root = new Element(parent).Stretch().Named("InterstitialTimerDialog");
        var panel = new Image(root, Skins.Plate).At(Anchor.Bottom, 0, 370).Sized(860, 190);
        Kit.Icon(panel, Icons.Video, 130).At(Anchor.Left, 104);
        root.Add(
            new InterstitialTimerDialog
            {
                DialogsManager = assets.Dialogs,
                Stackable = false,
                DialogRectTransform = panel,
                TimerLabel = Kit.Text(panel, 62).At(76, 32).Sized(620, 80),
                ProgressBar = Kit.Bar(panel, Ink.Gold, 620, 50).At(76, -44),
            }
        );
    }

    /// <summary>
    /// The video icon is only the starting picture, as the switcher added to it also receives the
    /// reward ads. The mark is returned so that each caller can place it on its own button.
    /// </summary>
    private static Image Mark(GameAssets assets, Element parent, float side)
    {
        var mark = Kit.Icon(parent, Icons.Video, side);
        mark.Add(new RVToRVTicketsIconSwitcher(assets.RewardAds, mark));
        return mark;
    }

    /// <summary>
    /// Only the number is returned, since the meat icon beside it stays the same.
    /// </summary>
    private static Label Bonus(Element parent, float x, float y) => new Amount(parent, Icons.Meat, 76).At(x, y).Count;

    private static SecondsText Clock(Element parent, float size) => SecondsText.Clock(Kit.Text(parent, size).At(0, 2));
}
