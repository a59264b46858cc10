/*
 * Builds the main play screen and returns its GameScreen component with the buttons and shared
 * assets filled in. Each dock button comes from Slot, which returns a hidden root and the button
 * inside it; the builder then adds a picture and puts the button's component on the root. Potions
 * are the exception, as they are attached to the content and not passed to GameScreen. Creation
 * order matters throughout, because later siblings are painted over earlier ones.
 */
namespace Broodkeeper.Scenes;

/// <summary>The game screen: a dock with two buttons on either side of the experience bar, and settings on top.</summary>
public static class GameScreenBuilder
{
    private const float ButtonSide = 184;

    // From the side of the screen to the middle of a button.
    private const float Outer = 116;
    /// <summary>
    /// 116 + 184 + 18 = 318, which leaves a gap of 18 between the outer and inner buttons.
    /// </summary>
    private const float Inner = Outer + ButtonSide + 18;

    private const float HealPotionCooldown = 10; // seconds

    public static GameScreen Build(GameAssets assets, Node parent)
    {
        var screen = new Group(parent).Stretch().Named("Game Screen");
        // Made first, so that the red flash stays behind the buttons.
        var damage = new Image(screen, Skins.Vignette) { Color = Color.Hex(0xFF2038) }
            .Stretch()
            .Hidden();
        // These two hang on the screen and not on the content, so moving or hiding the content
        // alone leaves them as they are. Being made before it, they are painted beneath it.
        var holeButton = AdButtonsBuilder.BuildHoleButton(assets, screen);
        var cageButton = AdButtonsBuilder.BuildCageButton(assets, screen);
        var content = new Element(screen).Stretch();
        BuildPotions(content);
        // The initialisers run in the order written, so the builders called here also settle the
        // painting order of the content's children.
        return screen.Add(
            new GameScreen
            {
                CanvasGroup = screen,
                Content = content,
                SettingsButton = Kit.IconButton(content, Skins.RoundViolet, Icons.Settings, 124)
                    .At(Anchor.TopRight, -104, -HudLayout.CountersLine),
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
        // The same skin is repeated below as BackgroundSprite, so change both together.
        var (root, button) = Slot(content, Anchor.BottomLeft, Outer, Skins.ButtonViolet);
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
        var (root, button) = Slot(content, Anchor.BottomLeft, Inner, Skins.ButtonBlue);
        Picture(button, Icons.Hatchling);
        // Widened from 68 to 184 because it shows a translated word where other badges show a
        // number.
        var badge = new Badge(button, Hue.Red, 68).Sized(184, 68).At(Anchor.Bottom, 0, 6).Hidden();
        badge.Count.Stretch(12, 0, 12, 6).Localized("NewBadge");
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
        var (root, button) = Slot(content, Anchor.BottomRight, Inner, Skins.ButtonBlue);
        Picture(button, Icons.Ovipositor);
        // The planting medal and the sleep icon share the button's top right corner and neither is
        // hidden here, so which of them shows is left to OvipositorButton.
        var planting = Kit.Icon(button, Hue.Violet.Medal, 96).At(Anchor.TopRight, -26, -6);
        // Inset by 5 on each side, the ring is 86 across within the medal of 96. The egg is made
        // after it and so stays on top as the ring fills.
        var progress = new Image(planting, Skins.Ring) { Color = Ink.Green, Fill = Fill.Radial }.Stretch(5);
        Kit.Icon(planting, Icons.Egg, 60);
        return root.Add(
            new OvipositorButton
            {
                OvipositorModel = assets.OvipositorModel,
                Button = button,
                SleepingPart = Kit.Icon(button, Icons.Sleep, 84).At(Anchor.TopRight, -26, -12),
                PlantingPart = planting,
                PlantingProgress = progress,
            }
        );
    }

    private static void BuildPotions(Element content)
    {
        // The grey skin is what shows where the teal filler does not reach. The filler covers the
        // button exactly, and the potion icon is added after it so as not to be tinted over.
        var (root, button) = Slot(content, Anchor.BottomRight, Outer, Hue.Grey.Medal);
        var filler = new Image(button, Hue.Teal.Medal) { Fill = Fill.Radial }.Stretch();
        Kit.Icon(button, Icons.Potion, 138).At(0, 4);
        var badge = new Badge(button, Hue.Red, 80).At(Anchor.BottomRight, -22, 22);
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

    /// <summary>A hidden button of the dock, in a root of its own so that popping in does not fight the press.</summary>
    private static (Element Root, Button Button) Slot(Element content, Vector2 corner, float inset, Sprite skin)
    {
        // A corner whose X is 0 is on the left and is inset to the right; any other is inset to
        // the left. Outer therefore gives 116 at BottomLeft and -116 at BottomRight, and the two
        // sides mirror each other.
        var root = new Element(content).At(corner, corner.X == 0 ? inset : -inset, HudLayout.DockLine).Hidden();
        return (root, Kit.Button(root, skin, ButtonSide, ButtonSide));
    }

    private static void Picture(Button button, Sprite icon) => Kit.Icon(button, icon, 136).At(0, 9);

    /// <summary>
    /// Belongs to the root, not the button, so the button's press does not move it. With half a
    /// side being 92, the arrow is centred on the button's top edge, 62 to the right of the middle.
    /// </summary>
    private static Image HintArrow(Element root) => Kit.Icon(root, Icons.ArrowUp, 96).At(62, 92).Hidden();
}
