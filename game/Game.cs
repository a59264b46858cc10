using Tarvo.Sdk;

namespace Broodkeeper;

/// <summary>Starts Broodkeeper on a host. From then on, stepping the host is all there is to do.</summary>
public static class Game
{
    public const string Title = "Broodkeeper";

    public static string Version { get; } = typeof(Game).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <param name="cloudSavesPanel">Builds the developers' cloud-saves panel in a scene, for the cheat menu.</param>
    /// <exception cref="ContentException">A shipped file is broken. A scene's own files show in <see cref="SceneDirector.Failure"/>.</exception>
    public static void Start(Host host, SdkSettings? sdk = null, Action<Node>? cloudSavesPanel = null)
    {
        // The selected index is stored, so a new language goes at the end.
        Localization.Current.Load("Strings", "en", "es", "ru");

        var assets = new GameAssets();
        SdkRuntime.Start((sdk ?? new()) with { AppVersion = Version, IsMuted = () => assets.Sounds.IsSoundDisabled });

        host.Scenes.Register(LoadingScreen.LOAD_SCENE_NAME, scene => LoadingScene.Build(assets, scene));
        host.Scenes.Register(LoadingScreen.GAME_SCENE_NAME, scene => MainScene.Build(assets, scene, cloudSavesPanel));
        host.Scenes.Register(GlobalManager.ResetSceneName, scene => scene.AddChild("Resetter").Add(new GameResetter()));
        host.Scenes.Load(0);
    }
}
