namespace Broodkeeper.Nest;

/// <summary>Drops one mutagen, waits for it to be picked up, and brews the next, also while the game is closed.</summary>
public sealed class MutagenGenerator : Behaviour
{
    /// <summary>Seconds from the end of the countdown to the drop.</summary>
    public const float DropDelay = 2;

    private const float LightMinimumPower = 0.2f;
    private const float LightMaximumPower = 0.8f;

    /// <summary>Seconds to the next drop. It falls below 0 while the quest line holds the drop back.</summary>
    private float _time;
    private int _shownSeconds = -1;
    private Mutagen? _mutagen;
    private Routine? _drop;

    /// <summary>Raised when the generator's own mutagen is picked up.</summary>
    [field: HostScoped]
    public static event Action? OnPickedUp;

    public required MutagenProvider Provider { get; init; }
    public required Node DropPoint { get; init; }
    public required TextRenderer TimerText { get; init; }

    /// <summary>Seconds from a pick-up to the next drop.</summary>
    public required float Cooldown { get; init; }

    /// <summary>Glows brighter as the drop nears.</summary>
    public required Material Light { get; init; }

    public void Drop(float delay) => _drop = StartRoutine(DropAfter(delay));

    public void Save(TimeData record) => record.generator = MathF.Max(_time, 0);

    public void Load(TimeData record)
    {
        if (!record.HasOfflineDate())
            return;
        var left = record.generator - (float)record.TimeAway().TotalSeconds;
        _time = left > 0 ? MathF.Min(left, Cooldown) : 0;
        TimerText.Node.SetActive(_time > 0);
    }

    protected override void OnStarted() => Mutagen.OnPickedUp += Restart;

    protected override void OnDestroyed() => Mutagen.OnPickedUp -= Restart;

    protected override void Update()
    {
        if (_mutagen is null && GameManager.Instance.QuestManager is { IsQuestslineInitalized: true } quests)
            CountDown(quests);
        var brewed = _mutagen is null ? 1 - Maths.Clamp01(_time / Cooldown) : 0;
        Light.Glow = float.Lerp(LightMinimumPower, LightMaximumPower, brewed);
    }

    private void CountDown(QuestManager quests)
    {
        _time -= Time.DeltaTime;
        UpdateLabel();
        if (_time > 0 || _drop is { IsRunning: true } || !quests.HasReached(block: 3, quest: 1))
            return;
        _time = 0;
        TimerText.Node.SetActive(false);
        Drop(DropDelay);
    }

    private void UpdateLabel()
    {
        var seconds = (int)MathF.Max(_time, 0);
        if (seconds != _shownSeconds)
            (_shownSeconds, TimerText.Text) = (seconds, TimerUtils.GetFormattedTimer(TimeSpan.FromSeconds(seconds)));
    }

    private IEnumerator<Wait> DropAfter(float delay)
    {
        yield return Wait.Until(() => GameManager.Instance.Initialized);
        yield return Wait.Seconds(delay);
        _mutagen = Provider.GenerateToPoint(DropPoint.Position);
    }

    private void Restart(Mutagen picked)
    {
        if (picked != _mutagen)
            return;
        OnPickedUp?.Invoke();
        (_mutagen, _time) = (null, Cooldown);
        UpdateLabel();
        TimerText.Node.SetActive(true);
    }
}
