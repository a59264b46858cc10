namespace Broodkeeper.Playtest;

/// <summary>One game from its stored data to the goal, with the restarts on the way.</summary>
internal sealed class Playthrough(Options options, Run run)
{
    /// <summary>Seconds on one quest after which the bot counts as stuck: twice what the design allows.</summary>
    private const float Patience = 16 * 60;

    private readonly Journal _journal = new(run);
    private readonly Monkey _monkey = new(options, run);

    /// <summary>Picks the spiders to hatch. It lasts the whole game, as one for each sitting would pick the same again.</summary>
    private readonly Rng _choices = new(options.Seed);

    private bool HasArrived =>
        options.Until is { } goal
            ? Gauge.CompareTo(goal) >= 0
            : CurrentQuest is null && Manager.UnitsManager.IsBossDefeated;

    public void Play()
    {
        run.Start();
        while (!PlayOneSitting())
            Restart();
        _journal.Picture("end");
        if (options.ShotsDirectory is not null)
            new Gallery(run, _journal).Show();
        _journal.NoteStanding(options.Until is null ? "The boss is defeated" : "Arrived");
        if (options.MonkeyMinutes > 0)
            _journal.Note(_monkey.Summary);
        _journal.Note(
            $"Seed {options.Seed} played at {run.TimesRealTime:0} times real time; its longest quest was {_journal.LongestQuest}"
        );
        run.Quit();
    }

    /// <summary>True on arrival, false when a restart is due.</summary>
    private bool PlayOneSitting()
    {
        var bot = new Bot(options, run, _journal, _choices);
        using var invariants = new Invariants(run);
        var restartAt = run.Seconds + options.RestartEvery;
        try
        {
            while (!HasArrived || !_monkey.IsDone)
            {
                // The tutorial is never resumed, so a restart in it would only begin again.
                if (run.Seconds >= restartAt && Gauge.Block > 0)
                    return false;
                if (HasArrived || _monkey.WantsTurn(bot.IsInterrupted))
                {
                    _journal.Excuse(_monkey.TakeTurn());
                    continue;
                }
                var purpose = bot.Purpose;
                bot.TakeTurn();
                if (options.Trace && bot.Purpose != purpose)
                    _journal.Note($"     {Describe(bot)}");
                if (run.Seconds > _journal.QuestStartedAt + Patience)
                    throw new PlaytestFailure($"Stuck for {Patience / 60} minutes.");
            }
            return true;
        }
        catch (PlaytestFailure failure) when (Run.IsLoaded)
        {
            _journal.Picture("failure");
            _journal.NoteStanding("Failed");
            throw new PlaytestFailure(
                $"Seed {options.Seed}, quest {Gauge.Block},{Gauge.Quest}, {Describe(bot)}{Environment.NewLine}{failure.Message}"
            );
        }
    }

    private void Restart()
    {
        var check = new RestoreCheck();
        run.Quit();
        run.Start();
        check.Compare();
    }

    private static string Describe(Bot bot) =>
        $"at ({Here.X:0.0}, {Here.Z:0.0}) in {Queen.CurrentState?.GetType().Name}, health {Queen.HealthHandler.Health}, "
        + $"{Queen.Stack.Count} cocoons, out to {bot.Purpose}; open: {bot.OpenMenu?.GetType().Name ?? "nothing"}; {(Manager.GamePaused ? "paused" : "running")}.";
}
