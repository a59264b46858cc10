/*
 * Builds the play canvas layer by layer and returns the layers and main components as a Hud record
 * for other builders to use. Children are painted in the order they are made, so the sequence of
 * statements in Build is the stacking order, and moving a line changes what covers what. Some
 * steps also depend on earlier results: the counters need the GameScreen. Layers such as Screens
 * and Overlay are left empty here, for others to fill.
 */
namespace Broodkeeper.Scenes;

/// <summary>The canvas of the game scene, built from back to front.</summary>
public static class HudBuilder
{
    /// <summary>Short of the picture's, so that markers at its top and bottom stay clear of the banner and the dock.</summary>
    private const float MarkersHeight = 2080;

    public static Hud Build(GameAssets assets, Node parent, Cameras cameras)
    {
        var canvas = new Canvas(parent).Named("HUD");
        // Comes first so that health bars, camp rewards and markers lie beneath the shades, the
        // joystick and every screen.
        var manager = BuildManager(canvas, cameras.Main);
        BuildShades(canvas);
        var lowHealthGlow = new Image(canvas, Skins.Vignette) { Color = Color.Hex(0xD01030) }
            .Stretch()
            .Hidden();
        var joystick = BuildJoystick(Layer("Joystick"), assets.Screens);
        var gameScreen = GameScreenBuilder.Build(assets, canvas);

        var underlay = Layer("Underlay");
        var questDialog = QuestBannerBuilder.Build(assets, underlay);
        AdButtonsBuilder.BuildCountdown(assets, underlay);

        var screens = Layer("Screens");
        var guidance = Layer("Guidance");
        var popUpText = BuildPopUpText(guidance);
        var dialogs = Layer("Dialogs");
        DeathDialogBuilder.Build(assets, dialogs);
        RewardDialogBuilder.Build(assets, dialogs);
        // Added after the dialogs, so the counters stay visible while a dialog is open.
        var counters = CountersBuilder.Build(assets, canvas, gameScreen);

        var overlay = Layer("Overlay");
        // The last full-size image on the canvas, so it can cover everything before it, counters
        // and overlay included. It starts wholly transparent and is handed to DeathCurtain.
        var curtain = new Image(canvas) { Color = Ink.Outline.WithAlpha(0) }.Stretch();
        curtain.Add(new DeathCurtain(curtain));
        // The pattern is false while there is no current GameManager or it has no QuestManager, so
        // the condition can be tested before the game has started up.
        Veil.LiftWhen(canvas, () => GameManager.Current is { QuestManager.IsQuestslineInitalized: true });

        return new Hud
        {
            Canvas = canvas,
            Underlay = underlay,
            Screens = screens,
            Guidance = guidance,
            Dialogs = dialogs,
            Overlay = overlay,
            UIManager = manager,
            GameScreen = gameScreen,
            Counters = counters,
            Joystick = joystick,
            PopUpText = popUpText,
            QuestDialog = questDialog,
            LowHealthGlow = lowHealthGlow,
        };

        // Each call adds a layer on top of what the canvas holds so far, so call it at the point
        // where the layer belongs.
        Element Layer(string name) => new Element(canvas).Stretch().Named(name);
    }

    private static UIManager BuildManager(Canvas canvas, Camera camera) =>
        canvas.Add(
            new UIManager
            {
                Canvas = canvas,
                MainCamera = camera,
                HPContainer = new Element(canvas).Named("Health Bars"),
                CampsRewardsContainer = new Element(canvas).Named("Camp Rewards"),
                NotifiesContainer = new Element(canvas).Sized(Viewport.Width, MarkersHeight).Named("Notifies"),
                FullText = new Pill(canvas, TextSize.Body, Color.Hex(0xE0384C)).Localized("StackFull").Hidden(),
                LevelUpText = new Label(canvas, "", TextSize.Huge) { Color = Ink.Gold }
                    .Localized("LevelUpText")
                    .Hidden(),
            }
        );

    /// <summary>Dusk along the top and the bottom, which sets the HUD off from whatever passes under it.</summary>
    private static void BuildShades(Canvas canvas)
    {
        // One sprite serves both edges: the lower copy is turned by 180 degrees about its top
        // pivot, so that it rises from the bottom edge. The offsets of 4 and -4 and the inset of
        // -60 push both copies past the picture's edges, leaving no seam.
        var shade = new Sprite("Hud/shade");
        new Image(canvas, shade) { Pivot = Anchor.Top }.Across(Anchor.Top, 4, HudLayout.TopHeight, inset: -60);
        new Image(canvas, shade) { Pivot = Anchor.Top, Angle = 180 }.Across(
            Anchor.Bottom,
            -4,
            HudLayout.DockHeight,
            inset: -60
        );
    }

    private static CustomJoystick BuildJoystick(Element layer, ScreenManager screens)
    {
        // Base and knob both start at alpha 0, so nothing shows until the joystick raises it. The
        // knob is a child of the base and moves along with it.
        var back = new Image(layer, Skins.StickBase) { Alpha = 0 }.Sized(370);
        return layer.Add(
            new CustomJoystick
            {
                BackImage = back,
                MiddleImage = new Image(back, Skins.StickKnob) { Alpha = 0 }.Sized(150),
                ScreenManager = screens,
                Mode = CustomJoystick.TouchPointMode.Static,
            }
        );
    }

    private static EventPopUpText BuildPopUpText(Element layer)
    {
        // Below the player, since a new quest is often stamped above at the same moment.
        var root = new Element(layer).At(0, -560).Hidden();
        // Made before the text, so that the glow lies behind it. The root is hidden, and
        // EventPopUpText sits on that root.
        var glow = new Image(root, new Sprite("Hud/proclamation")).Sized(Viewport.Width, 420);
        var text = new Label(root, "", 104) { Wrap = true }.Sized(1300, 250);
        return root.Add(new EventPopUpText(text, glow));
    }
}
