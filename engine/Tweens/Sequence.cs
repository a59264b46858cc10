/*
 * Runs child tweens from one clock: each step stores its start in seconds, and Show turns the
 * sequence's progress into a time to which PlayTo seeks the steps. Append starts at the current
 * Duration, which grows as steps are added, so the order of the building calls sets the timing.
 */
namespace Broodkeeper.Engine;

/// <summary>Tweens played one after another, or side by side, on the sequence's own clock. It loops by restarting.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private int _loop;

    internal Sequence()
        : base(0) { }

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(_steps is [.., var last] ? last.Start : 0, tween);

    /// <summary>Starts so many seconds into the sequence.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((start, tween));
        // A tween of length 2 inserted at 1 makes Duration at least 3, where the next Append
        // starts.
        Duration = MathF.Max(Duration, start + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in _steps)
            tween.Kill();
    }

    internal override bool Concerns(object targetOrId)
    {
        foreach (var (_, tween) in _steps)
            if (tween.Concerns(targetOrId))
                return true;
        return base.Concerns(targetOrId);
    }

    private protected override void ReadStart()
    {
        if (Looping == LoopMode.Yoyo)
            throw new NotSupportedException("A sequence cannot play backwards: append the way back.");
    }

    private protected override void Show(int loop, float progress)
    {
        // Plays each passed loop to its end before rewinding, so a long frame skips no step; a
        // callback that kills the sequence stops the catching up.
        for (; _loop < loop && IsActive; _loop++)
        {
            PlayTo(double.PositiveInfinity);
            for (var i = 0; i < _steps.Count && IsActive; i++)
                _steps[i].Tween.Rewind();
        }
        PlayTo(progress >= 1 ? double.PositiveInfinity : progress * Duration);
    }

    private void PlayTo(double time)
    {
        // Each step gets time relative to its own start: at 1.5, a step starting at 2 is sought to
        // -0.5.
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.Seek(time - _steps[i].Start);
    }
}
