/*
 * Builds the two kinds of row in the spiders screen: a full card for a spider, and a lower, faded
 * one for a kind that is not known yet. Both are factories which that screen hands to its
 * ArachnariumScreen, so they must work for any parent node and keep no state. Build wires its
 * nodes into a SpiderUnit on the card, while BuildPlaceholder returns a plain holder of
 * references. The text column and the button column share the constants here, so the two rows line
 * up.
 */
namespace Broodkeeper.Scenes;

/// <summary>The cards of the spiders screen.</summary>
public static class SpiderCardBuilder
{
    public const float Width = 1380;
    private const float Height = 420;
    private const float PlaceholderHeight = 200;

    /// <summary>
    /// The tile ends at 203 + 173 = 376 from the card's left edge, so text starts 24 after it.
    /// </summary>
    private const float TextLeft = 400;
    private const float ButtonWidth = 350;

    public static SpiderUnit Build(Node parent)
    {
        var card = new Image(parent).Sized(Width, Height).Named("Spider card");
        var tile = new Image(card).Sized(346).At(Anchor.Left, 203, 6);
        var icon = new Image(tile).Stretch(8);

        // The plate is placed by its centre: 400 + 290 = 690, so it spans 395 to 985. The buy
        // button starts at 1380 - 26 - 350 = 1004, which leaves 19 between them.
        var numbers = new Image(card).Sized(590, 124).At(Anchor.BottomLeft, TextLeft + 290, 106);
        var button = Kit.Button(card, Skins.ButtonGreen, ButtonWidth, 160).Named("Buy");
        button.At(Anchor.BottomRight, -ButtonWidth / 2 - 26, 112);
        var shortfall = Kit.GreyWhenShort(button);
        var face = Kit.Face(button, spacing: 8);
        var mutagen = Kit.Icon(face, Icons.Mutagen, 84);

        // The initializer also creates nodes, and it runs from top to bottom. Description must
        // stay above the two markers, as they are meant to cover it, and Selection comes last so
        // that its frame follows the rest of the card. Its inset of -8 makes the frame stick out
        // by 8 on each side.
        return card.Add(
            new SpiderUnit
            {
                Background = card,
                IconBackground = tile,
                Icon = icon,
                LockObject = Kit.Icon(tile, Icons.Lock, 110).At(Anchor.TopLeft, 70, -70),
                Houses = new Marks(tile, Icons.House, 84, spacing: -14).At(Anchor.Bottom, 0, 44),
                Title = new Label(card, "", TextSize.Large) { Align = Anchor.Left }.Stretch(TextLeft, 24, 390, 310),
                Description = BuildDescription(card),
                ParametersBackground = numbers,
                Health = new Amount(numbers, Icons.Heart, 50).At(-185, 0).Count,
                Attack = new Amount(numbers, Icons.Fangs, 50).At(25, 0).Count,
                Speed = new Amount(numbers, Icons.Bolt, 50).At(205, 0).Count,
                Levels = new Marks(card, Skins.PipEmpty, 64) { Align = Anchor.Right }.At(Anchor.TopRight, -40, -70),
                LevelSprite = Skins.PipFull,
                LevelEmpty = Skins.PipEmpty,
                Button = button,
                Shortfall = shortfall,
                UnlockButton = Skins.ButtonGreen,
                LockedButton = Skins.ButtonGrey,
                UpgradeButton = Skins.ButtonGreen,
                MutagenIcon = mutagen,
                Price = new Label(face, "", TextSize.Body + 4) { HugsText = true, HugLimit = ButtonWidth - 70 },
                ArrowUp = Kit.Icon(button, Icons.ArrowUp, 84).At(Anchor.TopRight, -24, -14),
                OvipositorNeeded = BuildMarker(card, Icons.Ovipositor, "OvipositorNeeded"),
                BossDefeatNeeded = BuildMarker(card, Icons.Boss, "BossDefeatNeeded"),
                Selection = new Image(card, Skins.Frame) { Color = Ink.Gold }
                    .Stretch(-8)
                    .Hidden(),
            }
        );
    }

    public static UnitPlaceholder BuildPlaceholder(Node parent)
    {
        // The group's alpha fades the whole row at once, so the parts inside keep their own
        // colours.
        var card = new Group(parent) { Alpha = 0.6f }.Sized(Width, PlaceholderHeight);
        var background = new Image(card).Stretch();
        var tile = new Image(card).Sized(144).At(Anchor.Left, 102, 4);
        Kit.Icon(tile, Icons.Question, 96);
        // It has the width and right margin of the buy button on a full card, so both end 26 from
        // the edge.
        var plate = new Image(card, Skins.Well).Sized(ButtonWidth, 120).At(Anchor.Right, -ButtonWidth / 2 - 26, 4);
        return new UnitPlaceholder
        {
            Card = card,
            Background = background,
            IconBackground = tile,
            Title = new Label(card, "", TextSize.Body) { Align = Anchor.Left }
                .Localized("UnknownKind")
                .Stretch(206, 30, 400, 40),
            ButtonText = Kit.Text(plate, TextSize.Body).Stretch(16),
        };
    }

    private static Label BuildDescription(Node card)
    {
        var description = Kit.Paragraph(card, TextSize.Small + 4).Stretch(TextLeft, 108, 40, 190);
        (description.Align, description.Color) = (Anchor.Left, Color.White);
        return description;
    }

    /// <summary>A condition, which lies over the description until it is met.</summary>
    private static Image BuildMarker(Node card, Sprite icon, string key)
    {
        // The insets are those of the description, less 14 at the sides and 4 at the top and
        // bottom, so the marker covers that text completely. Change them together with
        // BuildDescription.
        var marker = new Image(card, Skins.Well).Stretch(TextLeft - 14, 104, 26, 186).Hidden();
        Kit.Icon(marker, icon, 104).At(Anchor.Left, 76, 0);
        new Label(marker, "", TextSize.Small + 4) { Align = Anchor.Left, Color = Ink.Gold }
            .Localized(key)
            .Stretch(144, 10, 24, 10);
        return marker;
    }
}
