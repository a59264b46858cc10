namespace Broodkeeper.Nest;

/// <summary>A spot on which the player builds by staying for a time. Leaving loses the progress.</summary>
public sealed class FillingZone : Behaviour
{
    private const float AlphaCoefficient = 0.7f;

    private readonly Timer _timer = new(0) { IsRunning = false };

    public event Action? OnFilled;

    public enum ZoneType
    {
        Web,
        Tower,
        Ovipositor,
    }

    public required ZoneType Type { get; init; }
    public required RadialSlider Progress { get; init; }

    /// <summary>Seconds, unless the builder brings a time of its own.</summary>
    public required float BuildingTime { get; init; }

    /// <summary>The squared distance from the player beyond which the ring is not seen.</summary>
    public required float VisibilityDistance { get; init; }

    public bool IsFilled { get; private set; }
    public float ProgressValue { get; private set; }
    public bool Unlocked => GameManager.Instance.QuestManager is { IsQuestslineInitalized: true, IDPair: [> 0, _] };

    public void Init()
    {
        _timer.OnElapsed += Fill;
        Progress.SetAlpha(0);
        StopTimer();
    }

    public void StartTimer(float duration)
    {
        if (!_timer.IsRunning)
            _timer.Reset(duration);
    }

    public void StopTimer()
    {
        (IsFilled, ProgressValue) = (false, 0);
        _timer.Reset(BuildingTime);
        _timer.Stop();
    }

    protected override void Update()
    {
        if (!Unlocked)
            return;
        _timer.Update(withReset: true);
        ProgressValue = _timer.Elapsed / _timer.Duration;
        Progress.SetValue(ProgressValue);
        var sqrDistance = Node.GetSqrDistance(GameManager.Instance.UnitsManager.PlayerTransform);
        Progress.SetAlpha(MathF.Max(AlphaCoefficient - sqrDistance / VisibilityDistance, 0));
    }

    private void Fill()
    {
        IsFilled = true;
        OnFilled?.Invoke();
    }
}
