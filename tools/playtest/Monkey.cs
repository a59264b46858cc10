namespace Broodkeeper.Playtest;

/// <summary>Takes the pointer from the bot now and then, and does with it whatever comes to mind.</summary>
internal sealed class Monkey
{
    /// <summary>Seconds.</summary>
    private const float LongestBout = 20;

    /// <summary>Minutes; enough to outlast the shop's cooldowns.</summary>
    private const float LongestAbsence = 24 * 60;

    /// <summary>With this many seconds owed, a bout is certain to begin at the bot's next turn.</summary>
    private const float CertainDebt = 2000;

    /// <summary>How much likelier a bout is while a menu, a death or a new level has the game's attention.</summary>
    private const float Curiosity = 20;

    private readonly Options _options;
    private readonly Run _run;
    private readonly Rng _rng;
    private readonly Action[] _tricks;
    private int? _firstQuest;
    private double _seconds;

    public Monkey(Options options, Run run)
    {
        (_options, _run, _rng) = (options, run, new Rng(~options.Seed));
        _tricks = [Tap, Tap, Tap, Tap, Tap, Tap, DoubleTap, DoubleTap, Hold, Drag, Drag, Drag, Fidget, LookAway];
    }

    public bool IsDone => _seconds >= _options.MonkeyMinutes * 60;

    public string Summary =>
        $"The monkey had {_seconds / 60:0.0} minutes, and hit {string.Join(", ", AdAnswers.Select(pair => $"{pair.Key} x{pair.Value}"))}";

    private static Input Pointer => Input.Current;

    private SortedDictionary<string, int> AdAnswers { get; } =
        new()
        {
            [AdPage.Grant] = 0,
            [AdPage.Close] = 0,
            [AdPage.Fail] = 0,
        };

    /// <summary>Each quest on the way brings an equal share of the minutes due.</summary>
    private double Debt
    {
        get
        {
            var (quests, blocks) = (Manager.QuestManager, Manager.QuestManager.QuestList.Blocks);
            var first = _firstQuest ??= quests.GlobalIndex;
            var last = _options.Until is var (block, quest)
                ? blocks.Take(block).Sum(earlier => earlier.Count) + quest - 1
                : quests.QuestList.GetQuestsCount();
            var share = Math.Min((quests.GlobalIndex - first + 1.0) / Math.Max(last - first + 1, 1), 1);
            return _options.MonkeyMinutes * 60 * share - _seconds;
        }
    }

    public bool WantsTurn(bool isEventful) =>
        !IsDone && _rng.Chance((float)Debt / CertainDebt * (isEventful ? Curiosity : 1));

    /// <summary>Plays one bout, and leaves the game wherever that ends. Returns its seconds.</summary>
    public double TakeTurn()
    {
        var start = _run.Seconds;
        Pointer.Release();
        for (var end = start + _rng.Range(0, LongestBout); _run.Seconds <= end; )
        {
            _rng.Pick(_tricks)();
            // Mostly too soon for a transition to end, and sometimes long enough for any.
            _run.Step(_rng.Range(1, _rng.Chance(0.7f) ? 12 : 60));
        }
        _seconds += _run.Seconds - start;
        return _run.Seconds - start;
    }

    private static IEnumerable<Button> ButtonsUnder(Node node) =>
        node is Button button ? [button] : node.Children.Where(child => child.ActiveSelf).SelectMany(ButtonsUnder);

    private Vector2 Anywhere() => new Vector2(_rng.Value() - 0.5f, _rng.Value() - 0.5f) * Viewport.Size;

    /// <summary>Mostly a button that a finger can reach, else one that is covered or on its way, else any point.</summary>
    private Vector2 Aim()
    {
        if (_rng.Chance(0.2f))
            return Anywhere();
        var buttons = Host.Current.Scenes.Loaded.SelectMany(ButtonsUnder).Where(Hand.IsOnScreen).ToList();
        if (_rng.Chance(0.85f))
            buttons.RemoveAll(button => Hand.ButtonAt(button.Bounds.Center) != button);
        return buttons.Count > 0 ? _rng.Pick(buttons).Bounds.Center : Anywhere();
    }

    private void Tap() => Tap(Aim(), _rng.Range(1, 6));

    private void DoubleTap()
    {
        var point = Aim();
        Tap(point, 1);
        _run.Step(_rng.Range(0, 20));
        Tap(point, 1);
    }

    /// <summary>A press that outlasts whatever is opening or closing under it.</summary>
    private void Hold() => Tap(Aim(), _rng.Range(10, 90));

    private void Tap(Vector2 point, int frames)
    {
        Pointer.Press(point);
        _run.Step(frames);
        if (Hand.ButtonAt(point) is { } button && AdAnswers.ContainsKey(button.Name))
            AdAnswers[button.Name]++;
        Pointer.Release();
        _run.Step();
    }

    /// <summary>Walks the player, or scrolls a list.</summary>
    private void Drag()
    {
        var (from, to, frames) = (_rng.Chance(0.3f) ? Aim() : Anywhere(), Anywhere(), _rng.Range(2, 30));
        Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            _run.Step();
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        _run.Step(_rng.Range(0, 120));
        Pointer.Release();
    }

    /// <summary>Taps as fast as the game can see them.</summary>
    private void Fidget()
    {
        for (var taps = _rng.Range(3, 12); taps > 0; taps--)
            Tap(Aim(), 1);
    }

    /// <summary>Leaves the window, half the time in the middle of a press.</summary>
    private void LookAway()
    {
        if (_rng.Chance(0.5f))
            Pointer.Press(Aim());
        _run.Step(_rng.Range(0, 4));
        Host.Current.EnterBackground();
        _run.Step(_rng.Range(0, 30));
        _run.SkipTime(TimeSpan.FromMinutes(_rng.Range(0f, _rng.Chance(0.9f) ? 1 : LongestAbsence)));
        Host.Current.EnterForeground();
    }
}
