namespace Broodkeeper.Loading;

/// <summary>Reads the save, brings in the game scene behind a bar of fixed length, and removes its own scene.</summary>
public sealed class LoadingScreen : Behaviour
{
    public const string GAME_SCENE_NAME = "Main";
    public const string LOAD_SCENE_NAME = "Loading";

    /// <summary>Seconds that the bar takes to fill.</summary>
    public const float LOADING_TIME = 3;

    public required Slider LoadingProgressBar { get; init; }

    protected override void OnStarted() => StartRoutine(Load(Host.Current.Scenes));

    private IEnumerator<Wait> Load(SceneDirector scenes)
    {
        yield return Wait.Frame;
        GlobalManager.Instance.LoadSaves();
        yield return Wait.Frame;

        var game = scenes.LoadAdditive(GAME_SCENE_NAME);
        game.AllowActivation = false;
        for (var elapsed = 0f; elapsed < LOADING_TIME; )
        {
            elapsed += Time.DeltaTime;
            LoadingProgressBar.Value = Maths.Clamp01(elapsed / LOADING_TIME);
            yield return Wait.Frame;
        }

        game.AllowActivation = true;
        yield return Wait.Until(() => game.IsDone);
        yield return Wait.Seconds(1);
        scenes.Unload(LOAD_SCENE_NAME);
    }
}
