namespace Broodkeeper.Scenes;

/// <summary>The canvas of the game scene, built from back to front.</summary>
public static class HudBuilder
{
    public static Hud Build(GameAssets assets, Node parent, Cameras cameras)
    {
        var canvas = new Canvas(parent).Named("HUD");
        var manager = BuildManager(canvas, cameras.Main);
        var lowHealthGlow = new Image(canvas, Skins.Vignette) { Color = Color.Hex(0xD01030) }
            .Stretch()
            .Hidden();
        var joystick = BuildJoystick(Layer("Joystick"), assets.Screens);
        var gameScreen = GameScreenBuilder.Build(assets, canvas);

        var underlay = Layer("Underlay");
        var questDialog = QuestBannerBuilder.Build(assets, underlay);
        AdButtonsBuilder.BuildCountdown(assets, underlay);

        // The markers cling to the edges, where the bar and the banner would cover them.
        manager.NotifiesContainer.SetAsLastSibling();

        var screens = Layer("Screens");
        var guidance = Layer("Guidance");
        var popUpText = BuildPopUpText(guidance);
        var dialogs = Layer("Dialogs");
        DeathDialogBuilder.Build(assets, dialogs);
        RewardDialogBuilder.Build(assets, dialogs);
        var counters = CountersBuilder.Build(assets, canvas, gameScreen);

        var overlay = Layer("Overlay");
        var curtain = new Image(canvas) { Color = Ink.Outline.WithAlpha(0) }.Stretch();
        curtain.Add(new DeathCurtain(curtain));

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
                NotifiesContainer = new Element(canvas).Named("Notifies"),
                FullText = Shout(canvas, "StackFull", TextSize.Title, Ink.Red),
                LevelUpText = Shout(canvas, "LevelUpText", TextSize.Huge, Ink.Gold),
            }
        );

    private static Label Shout(Canvas canvas, string key, float size, Color color) =>
        new Label(canvas, "", size) { Color = color }
            .Localized(key)
            .Hidden();

    private static CustomJoystick BuildJoystick(Element layer, ScreenManager screens)
    {
        var back = new Image(layer, Skins.StickBase) { Alpha = 0 }.Sized(440);
        return layer.Add(
            new CustomJoystick
            {
                BackImage = back,
                MiddleImage = new Image(back, Skins.StickKnob) { Alpha = 0 }.Sized(190),
                ScreenManager = screens,
                Mode = CustomJoystick.TouchPointMode.Static,
            }
        );
    }

    private static EventPopUpText BuildPopUpText(Element layer)
    {
        var root = new Element(layer).At(0, 740).Hidden();
        var glow = new Image(root, new Sprite("Hud/proclamation")).Sized(Viewport.Width, 420);
        var text = new Label(root, "", 104) { Wrap = true }.Sized(1300, 250);
        return root.Add(new EventPopUpText(text, glow));
    }
}
