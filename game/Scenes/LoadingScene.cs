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
                DebugConsole = BuildDebugConsole(global),
            }
        );
        BuildAudio(assets.Sounds, scene.AddChild("Audio Manager"));

        LoadingScreenBuilder.Build(scene);
    }

    private static Canvas BuildDebugConsole(Node parent)
    {
        var canvas = new Canvas(parent) { Order = 200 }.Named("Debug Console");
        canvas.Add(new FPSDisplay(Kit.Text(canvas, TextSize.Small).At(Anchor.Bottom, 0, 30)));
        return canvas;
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
