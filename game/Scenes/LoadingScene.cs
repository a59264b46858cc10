/*
 * Puts the global manager, the audio manager and the loading screen into the scene, in that order.
 * The managers get their analytics, saves and sounds from the shared assets. Sound effects are
 * made on demand by a template, while the player's effects and the music have fixed sources on the
 * audio node.
 */
namespace Broodkeeper.Scenes;

/// <summary>The first scene: the two managers that outlive it, and the loading screen.</summary>
public static class LoadingScene
{
    public static void Build(GameAssets assets, Scene scene)
    {
        var global = scene.AddChild("Global Manager");
        // The initializer runs before Add, so the debug console is built on this node before the
        // manager joins it.
        global.Add(
            new GlobalManager
            {
                AnalyticsWrapper = assets.Analytics,
                SavedData = assets.Saves,
                DebugConsole = DebugConsoleBuilder.Build(global),
            }
        );
        BuildAudio(assets.Sounds, scene.AddChild("Audio Manager"));

        LoadingScreenBuilder.Build(scene);
    }

    private static void BuildAudio(SoundDataObject sounds, Node node) =>
        node.Add(
            new AudioManager
            {
                MaxCount = 16,
                SoundDataObject = sounds,
                SourceTemplate = () =>
                {
                    // Each call makes a fresh node with no parent and its own source, so sounds
                    // share no source; the caller has to place the node in a scene.
                    var effect = new Node("Sound");
                    return effect.Add(new AudioSourceObject(effect.Add(new AudioSource { Bus = sounds.Effects })));
                },
                PlayerFxSource = node.Add(new AudioSource { Bus = sounds.Effects }),
                MusicSource = node.Add(new AudioSource { Bus = sounds.Music, Loop = true }),
            }
        );
}
