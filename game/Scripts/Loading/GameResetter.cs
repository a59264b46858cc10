namespace Broodkeeper.Loading;

/// <summary>Destroys everything, the objects kept across scenes too, and starts again from the loading scene.</summary>
public sealed class GameResetter : Behaviour
{
    public const string CameraName = "Main Camera";

    protected override void OnStarted()
    {
        var scenes = Host.Current.Scenes;
        foreach (var root in scenes.Loaded.SelectMany(scene => scene.Children))
            if (root.ActiveSelf && root != Node && root.Name != CameraName && root.Get<Permanent>() is null)
                root.Destroy();
        scenes.Load(LoadingScreen.LOAD_SCENE_NAME);
    }
}
