/*
 * Watches the run frame by frame and turns changes in the game into printed lines, pictures and
 * totals. The constructor subscribes to the run's step event, so quest changes and deaths are
 * noticed whoever is playing. Other classes add what it can't see for itself: menus to picture,
 * videos watched and seconds to excuse.
 */
using Broodkeeper.Players.States;

namespace Broodkeeper.Playtest;

/// <summary>Prints each quest as it starts, and takes the pictures.</summary>
internal sealed class Journal
{
    /// <summary>Seconds into a quest at which its banner is up.</summary>
    private const float PictureDelay = 2;

    private readonly Run _run;
    private readonly HashSet<(string Name, int Block)> _pictured = [];
    /// <summary>
    /// Null until the first watched frame, which therefore starts a quest without timing a previous
    /// one.
    /// </summary>
    private (int Block, int Quest)? _gauge;
    private bool _isQuestPictured;
    private bool _wasDead;
    private int _pictures;
    private int _deaths;
    private (double Seconds, string Name) _longest = (0, "");
    private int _videos;

    public Journal(Run run)
    {
        _run = run;
        run.Stepped += Watch;
    }

    /// <summary>
    /// Excuse moves this forward, though not past the present: a start at 100 with 15 seconds
    /// excused becomes 115, so finishing at 160 counts as 45 seconds.
    /// </summary>
    public double QuestStartedAt { get; private set; }

    public string LongestQuest => $"{_longest.Name} with {_longest.Seconds / 60:0.0} minutes";

    public void Note(string text) =>
        Console.WriteLine($"{(int)_run.Seconds / 60, 3}:{(int)_run.Seconds % 60:00}  {text}");

    public void NoteStanding(string what) =>
        Note(
            $"{what, -42} level {Queen.Model.Level}  experience {Queen.Experience.Experience, 4}    meat {Manager.Meat, 4}  mutagen {Manager.Mutagen, 2}  army {Manager.ArmyController.CounterValue, -5}  deaths {_deaths}  videos {_videos}"
        );

    /// <summary>Once for each kind of dialog or screen in each block of quests.</summary>
    public void PictureOnce(string name)
    {
        // Add returns false for a pair already in the set, which skips the repeat.
        if (_pictured.Add((name, Gauge.Block)))
            Picture(name);
    }

    /// <summary>Takes seconds in which the bot was not playing off the quest's clock.</summary>
    public void Excuse(double seconds) => QuestStartedAt = Math.Min(QuestStartedAt + seconds, _run.Seconds);

    public void CountVideo() => _videos++;

    public void Picture(string name) => _run.Shoot($"{_pictures++:000}-{name}");

    private void Watch()
    {
        var isDead = Queen.CurrentState is DeathState;
        // Counts only the frame in which death begins, so a death lasting many frames adds one.
        _deaths += isDead && !_wasDead ? 1 : 0;
        _wasDead = isDead;

        if (Gauge != _gauge)
        {
            // Must come before the assignment below, which overwrites the old quest and its start
            // time.
            if (_gauge is var (block, index) && _run.Seconds - QuestStartedAt > _longest.Seconds)
                _longest = (_run.Seconds - QuestStartedAt, $"{block},{index}");
            (_gauge, QuestStartedAt, _isQuestPictured) = (Gauge, _run.Seconds, false);
            NoteStanding(
                CurrentQuest is { } quest
                    ? $"{Gauge.Block},{Gauge.Quest}  {quest.Type} x{quest.TargetCount}"
                    : "The quest line is finished"
            );
        }
        else if (!_isQuestPictured && _run.Seconds > QuestStartedAt + PictureDelay && Time.Scale > 0)
        {
            // A stopped time scale or excused seconds only postpone the picture; this flag keeps
            // it to one per quest.
            _isQuestPictured = true;
            Picture($"quest-{Gauge.Block}-{Gauge.Quest}");
        }
    }
}
