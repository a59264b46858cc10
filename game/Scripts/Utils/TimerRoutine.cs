namespace Broodkeeper.Utils;

public static class TimerRoutine
{
    /// <summary>Reports progress each frame for that many seconds: 0 first and 1 last, with a slight overshoot between.</summary>
    public static IEnumerator<Wait> Timer(Action<float> body, float time, Action? onEnd = null, bool unscaled = false)
    {
        body(0);
        for (var elapsed = 0f; elapsed <= time && time > 0; )
        {
            elapsed += unscaled ? Time.RealDeltaTime : Time.DeltaTime;
            body(elapsed / time);
            yield return Wait.Frame;
        }
        body(1);
        onEnd?.Invoke();
    }
}
