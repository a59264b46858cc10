using Tarvo.Sdk;
using Vexaro.Cloud.UI;

namespace Broodkeeper.Tests;

/// <summary>The real game, headless, loaded and ready to be played. The test fails if an exception is logged.</summary>
public sealed class GameRun : TestHost
{
    private readonly SdkSettings? _sdk;

    /// <param name="save">Edits a new game's record, which the game then starts from.</param>
    /// <param name="prepare">Runs on the host before the game starts.</param>
    /// <param name="clock">One that the frames do not move lets the game load while its server has yet to answer.</param>
    /// <param name="content">Edits a copy of the shipped files, given its folder, which the game then reads.</param>
    public GameRun(
        Action<SaveData>? save = null,
        int seed = 1,
        bool isDeveloper = false,
        Action<TestHost>? prepare = null,
        SdkSettings? sdk = null,
        TimeProvider? clock = null,
        Action<string>? content = null
    )
        : base(options =>
            options with
            {
                Seed = seed,
                IsDeveloper = isDeveloper,
                Clock = clock ?? options.Clock,
                ContentDirectory = content is null ? options.ContentDirectory : EditedContent(options, content),
            }
        )
    {
        _sdk = sdk;
        if (save is not null)
        {
            var data = new SaveData { version = Game.Version };
            save(data);
            Host.Prefs.SetString(SaveDataObjectPrefs.PREFS_KEY, Json.Write(data));
        }
        try
        {
            prepare?.Invoke(this);
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameManager Manager => GameManager.Instance;

    private static string EditedContent(HostOptions options, Action<string> edit)
    {
        var copy = Path.Combine(options.DataDirectory, "Content");
        foreach (var file in Directory.GetFiles(options.ContentDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(options.ContentDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        edit(copy);
        return copy;
    }

    public Player Player => Manager.UnitsManager.Player;

    /// <summary>The record as a save would write it now.</summary>
    public SaveData Saved
    {
        get
        {
            Manager.Save(forceSave: false);
            return Json.Read<SaveData>(GlobalManager.Instance.SavedData.SavesString)
                ?? throw new InvalidDataException();
        }
    }

    /// <summary>A game resumed at that place in the quest line, with the player at that level of the root branch.</summary>
    public static GameRun At(
        int block,
        int quest,
        int level = 1,
        Action<SaveData>? save = null,
        SdkSettings? sdk = null
    ) =>
        new(
            data =>
            {
                (data.quest.blockID, data.quest.questID) = (block, quest);
                data.player.mutationBranches[0].level = level;
                save?.Invoke(data);
            },
            sdk: sdk
        );

    /// <summary>Every behaviour of that kind in the loaded scenes, active or not.</summary>
    public IEnumerable<T> All<T>() => Host.Scenes.Loaded.SelectMany(scene => scene.GetInChildren<T>());

    public T The<T>() => All<T>().First();

    /// <summary>Taps the middle of a control, as a player would: whatever covers it gets the tap.</summary>
    public void Tap(Element element) => Tap(element.Bounds.Center);

    /// <summary>Holds the stick towards a canvas direction for some seconds.</summary>
    public void Steer(Vector2 direction, float seconds)
    {
        var start = new Vector2(0, -500);
        Host.Input.Press(start);
        Host.Input.Move(start + direction.Normalized * 200);
        Run(seconds);
        Host.Input.Release();
        Step();
    }

    public override void Kill(TimeSpan away = default)
    {
        base.Kill(away);
        Start();
    }

    /// <summary>Steps until the save, the quest line and the nest are restored.</summary>
    public void WaitForLoad()
    {
        RunUntil(() =>
            Host.Scenes.Failure is { } failure
                ? throw failure
                : GlobalManager.HasLoaded && GameManager.Current is { QuestManager.IsQuestslineInitalized: true }
        );
        Step(2);
    }

    private void Start()
    {
        Game.Start(Host, _sdk, CloudPanelBuilder.Build);
        if (_sdk?.LiveOpsHost is not null && Host.Clock is SteppedClock)
            WaitForWorkers(() => TarvoGames.Corvane.Config.Initialized);
        WaitForLoad();
    }
}
