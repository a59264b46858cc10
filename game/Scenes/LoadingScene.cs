namespace Broodkeeper.Scenes;

/// <summary>The first scene: the two managers that outlive it, and the loading screen.</summary>
public static class LoadingScene
{
    public static void Build(GameAssets assets, Scene scene)
    {
        var global = scene.AddChild("Global Manager");
        global.Add(
            new GlobalManager
            {
                AnalyticsWrapper = assets.Analytics,
                SavedData = assets.Saves,
                DebugConsole = global.AddChild("Debug Console"),
            }
        );
        BuildAudio(assets.Sounds, scene.AddChild("Audio Manager"));

        var canvas = new Canvas(scene) { Order = 100 };
        new Image(canvas, null) { Color = Color.Hex(0x2A1740), CatchesPointer = true }.Stretch();
        new Label(canvas, Game.Title, 190).At(0, 400).Sized(1400, 300);
        canvas.Add(new LoadingScreen { LoadingProgressBar = Kit.Bar(canvas).At(0, -900).Sized(1100, 90) });
    }

    private static void BuildAudio(SoundDataObject sounds, Node node) =>
        node.Add(
            new AudioManager
            {
                MaxCount = 16,
                SoundDataObject = sounds,
                SourceTemplate = () =>
                {
                    var effect = new Node("Sound");
                    return effect.Add(new AudioSourceObject(effect.Add(new AudioSource { Bus = sounds.Effects })));
                },
                PlayerFxSource = node.Add(new AudioSource { Bus = sounds.Effects }),
                MusicSource = node.Add(new AudioSource { Bus = sounds.Music, Loop = true }),
            }
        );
}
