/*
 * Writes a saved game with late progress into a temporary folder, starts a Run on that folder and
 * lets benchmarks step it. The constructor has to store the save before the run starts. Callers
 * then stage a Fight and pass it to WarmUp, which plays on and restarts the blow count just before
 * measuring begins. Launch uses Store alone, to prepare a folder for a separate process.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>The real game near the end of its quest line: every zone open and full of camps.</summary>
internal sealed class LateGame : IDisposable
{
    private readonly Scratch _data = new();
    private readonly Run _run;

    /// <param name="hasArmy">False for a scene that brings its own spiders.</param>
    public LateGame(bool hasArmy)
    {
        Store(_data.Path, hasArmy);
        _run = new Run(Headless.NewOptions(_data));
        _run.Start();
        // Camps fill with their guards.
        Play(seconds: 5);
    }

    /// <summary>Leaves the saved game in a data folder.</summary>
    public static void Store(string folder, bool hasArmy)
    {
        using var host = new Host(new HostOptions { DataDirectory = folder });
        host.Prefs.SetString(SaveDataObjectPrefs.PREFS_KEY, Json.Write(Record(hasArmy)));
        host.Prefs.Flush();
    }

    public void Step()
    {
        _run.Step();
        // Steps of a paused game would otherwise be timed as though the fight were still going on.
        if (Manager.GamePaused)
            throw new BenchmarkFailure($"The game paused after {_run.Seconds:0} s.");
    }

    public void Play(float seconds)
    {
        // Counting down while above zero rounds a part of a frame up to a whole step: 2.5 frames
        // become 3 steps, and 0 seconds none.
        for (var frames = seconds / Host.FrameTime; frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until the sides have met and the runtime has compiled what they do.</summary>
    public Fight WarmUp(Fight fight)
    {
        Play(seconds: 30);
        // Blows struck during the warm-up are dropped here, so Inspect averages over the measured
        // stretch alone.
        fight.StartCounting();
        return fight;
    }

    public void Dispose()
    {
        // The run ends first, because the folder it was given is deleted next.
        _run.Dispose();
        _data.Dispose();
    }

    private static SaveData Record(bool hasArmy)
    {
        var record = new SaveData
        {
            version = Game.Version,
            quest = new() { blockID = 6, questID = 5 },
            currency = new() { meat = 120, mutagen = 4 },
            potions = new() { heal = 3 },
            spiders = new()
            {
                warrior = Kind(6),
                knight = Kind(3),
                shooter = Kind(3),
                worker = Kind(2),
                warlord = Kind(1),
            },
            player = new()
            {
                currentBranchId = 1,
                mutationBranches = [new() { level = 5 }, new() { id = 1, level = 3 }],
            },
            zones =
            [
                .. WorldLayout.Zones.Select(
                    (_, id) =>
                        new ZoneData
                        {
                            id = id,
                            sml = 2,
                            bonus = 1,
                            lab = 1,
                        }
                ),
            ],
            nest = new()
            {
                cocoonsCount = 8,
                ovipositor = new() { slots = NestData.StartingSlots },
            },
            isRateDialogShown = true,
        };
        record.player.parameterUpgrades.ForEach(upgrade => upgrade.parameterLevel = 5);
        return record;

        // Without an army the count is 0, but the level stays at 2.
        SpiderData.SpiderType Kind(int count) => new() { count = hasArmy ? count : 0, level = 2 };
    }
}
