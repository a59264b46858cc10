namespace Broodkeeper.Scenes;

/// <summary>The game screen: the experience bar at the bottom, a column of buttons in each bottom corner, settings on top.</summary>
public static class GameScreenBuilder
{
    private const float ButtonSide = 236;
    private const float Margin = 160; // from the screen's edges to the middle of a corner button
    private const float UpperRow = Margin + 310;
    private const float HealPotionCooldown = 10; // seconds

    public static GameScreen Build(GameAssets assets, Node parent)
    {
        var screen = new Group(parent).Stretch().Named("Game Screen");
        var damage = new Image(screen, Skins.Vignette) { Color = Color.Hex(0xFF2038) }
            .Stretch()
            .Hidden();
        var holeButton = AdButtonsBuilder.BuildHoleButton(assets, screen);
        var cageButton = AdButtonsBuilder.BuildCageButton(assets, screen);
        var content = new Element(screen).Stretch();
        BuildPotions(content);
        return screen.Add(
            new GameScreen
            {
                CanvasGroup = screen,
                Content = content,
                SettingsButton = Kit.IconButton(content, Skins.RoundViolet, Icons.Settings, 144)
                    .At(Anchor.TopRight, -92, -CountersBuilder.Line),
                EvolutionButton = ExperienceBarBuilder.Build(assets, content),
                MeatUpgradesButton = BuildUpgradesButton(content),
                MutagenButtonHandler = BuildSpidersButton(assets, content),
                OvipositorButton = BuildOvipositorButton(assets, content),
                AdIcon = AdButtonsBuilder.BuildAdIcon(assets, content),
                HoleAdButton = holeButton,
                CageButton = cageButton,
                DamageOverlay = new DamageOverlay(damage),
                ScreenManager = assets.Screens,
                DialogsManager = assets.Dialogs,
                PlayerModel = assets.PlayerModel,
                PlayerUpgrades = assets.Upgrades,
                ArmyController = assets.Army,
                OvipositorModel = assets.OvipositorModel,
            }
        );
    }

    private static PlayerUpgradeButton BuildUpgradesButton(Element content)
    {
        var (root, button) = Slot(content, Anchor.BottomLeft, Margin, Skins.ButtonViolet);
        Picture(button, Icons.Upgrade);
        return root.Add(
            new PlayerUpgradeButton
            {
                Button = button,
                Arrow = HintArrow(root),
                BackgroundSprite = Skins.ButtonViolet,
                UpgradeBackgroundSprite = Skins.ButtonGreen,
            }
        );
    }

    private static ArachnariumButton BuildSpidersButton(GameAssets assets, Element content)
    {
        var (root, button) = Slot(content, Anchor.BottomLeft, UpperRow, Skins.ButtonBlue);
        Picture(button, Icons.Hatchling);
        var badge = new Badge(button, Hue.Red, 76).Sized(190, 76).At(Anchor.Bottom, 0, 6).Hidden();
        badge.Count.Stretch(20, 0, 20, 6).Localized("NewBadge");
        return root.Add(
            new ArachnariumButton
            {
                Button = button,
                Arrow = HintArrow(root),
                NewObject = badge,
                PlayerModel = assets.PlayerModel,
                ArmyController = assets.Army,
            }
        );
    }

    private static OvipositorButton BuildOvipositorButton(GameAssets assets, Element content)
    {
        var (root, button) = Slot(content, Anchor.BottomRight, UpperRow, Skins.ButtonBlue);
        Picture(button, Icons.Ovipositor);
        var planting = Kit.Icon(button, Hue.Violet.Medal, 116).At(Anchor.TopLeft, 20, -20);
        var progress = new Image(planting, Skins.Ring) { Color = Ink.Green, Fill = Fill.Radial }.Stretch(5);
        Kit.Icon(planting, Icons.Egg, 72);
        return root.Add(
            new OvipositorButton
            {
                OvipositorModel = assets.OvipositorModel,
                Button = button,
                SleepingPart = Kit.Icon(button, Icons.Sleep, 104).At(Anchor.TopRight, -22, -16),
                PlantingPart = planting,
                PlantingProgress = progress,
            }
        );
    }

    private static void BuildPotions(Element content)
    {
        var (root, button) = Slot(content, Anchor.BottomRight, Margin, Hue.Grey.Medal);
        var filler = new Image(button, Hue.Teal.Medal) { Fill = Fill.Radial }.Stretch();
        Kit.Icon(button, Icons.Potion, 176).At(0, 4);
        var badge = new Badge(button, Hue.Red, 96).At(Anchor.BottomRight, -30, 34);
        var potion = root.Add(
            new HealPotion(HealPotionCooldown)
            {
                Button = button,
                Counter = badge,
                Text = badge.Count,
                Filler = filler,
            }
        );
        content.Add(new Potions { All = [potion] });
    }

    /// <summary>A hidden corner button, in a root of its own so that popping in does not fight the press.</summary>
    private static (Element Root, Button Button) Slot(Element content, Vector2 corner, float y, Sprite skin)
    {
        var root = new Element(content).At(corner, corner.X == 0 ? Margin : -Margin, y).Hidden();
        return (root, Kit.Button(root, skin, ButtonSide, ButtonSide));
    }

    private static void Picture(Button button, Sprite icon) => Kit.Icon(button, icon, 176).At(0, 10);

    private static Image HintArrow(Element root) => Kit.Icon(root, Icons.ArrowUp, 124).At(104, 108).Hidden();
}
