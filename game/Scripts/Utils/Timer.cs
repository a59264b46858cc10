namespace Broodkeeper.Utils;

/// <summary>A countdown in game seconds, which its owner advances each frame.</summary>
public sealed class Timer(float duration)
{
    public event Action? OnElapsed;

    public float Duration { get; private set; } = duration;
    public float Elapsed { get; private set; }
    public float Remained => Duration - Elapsed;
    public bool IsRunning { get; set; } = true;

    public void Reset(float duration)
    {
        Duration = duration;
        Reset();
    }

    public void Reset() => (Elapsed, IsRunning) = (0, true);

    public void Stop() => IsRunning = false;

    public void SetTime(float time) => Elapsed = time;

    /// <param name="withReset">Start over on elapsing, instead of stopping.</param>
    public void Update(bool withReset = false)
    {
        if (!IsRunning)
            return;

        Elapsed += Time.DeltaTime;
        if (Elapsed < Duration)
            return;

        if (withReset)
            Elapsed = 0;
        else
            Stop();
        OnElapsed?.Invoke();
    }
}
