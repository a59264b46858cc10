namespace Broodkeeper.Engine;

/// <summary>
/// A change over time, running from the moment it is made, whether its target is active or not.
/// It reads its start values when its delay ends. Where two write the same thing, the later one wins.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A number of loops that never ends.</summary>
    public const int Forever = -1;

    // Sums of frame times fall a hair short of the whole seconds they stand for.
    private const double Slack = 1e-5;

    private readonly long _birthFrame = Time.Frame;
    private double _age;
    private bool _hasBegun;

    private protected Tween(float duration, object? target = null)
    {
        (Duration, Owner) = (duration, target);
        Host.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Owner { get; set; }
    internal object? Name { get; set; }
    internal float DelaySeconds { get; set; }
    internal Ease Curve { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal int LoopCount { get; set; } = 1;
    internal LoopMode Looping { get; set; }
    internal bool IsOnRealTime { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Driven by a sequence instead of the clock.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from the making to the end; an endless tween counts as one loop.</summary>
    internal float Length => DelaySeconds + Duration * Math.Max(LoopCount, 1);

    /// <summary>Seconds in one loop.</summary>
    private protected float Duration { get; set; }

    /// <summary>Stops where it stands, and runs no callback.</summary>
    public virtual void Kill() => IsActive = false;

    /// <summary>Jumps to the end, with the callbacks.</summary>
    public void Complete()
    {
        LoopCount = Math.Max(LoopCount, 1);
        Seek(double.PositiveInfinity);
    }

    internal virtual bool Concerns(object targetOrId) => targetOrId.Equals(Owner) || targetOrId.Equals(Name);

    internal void Advance()
    {
        if (_birthFrame != Time.Frame)
            _age += IsOnRealTime ? Time.RealDeltaTime : Time.DeltaTime;
        Seek(_age);
    }

    /// <summary>Shows the state at so many seconds after the making.</summary>
    internal void Seek(double age)
    {
        if (Owner is Node { IsDestroyed: true } or Behaviour { IsDestroyed: true })
            Kill();
        var time = age - DelaySeconds + Slack;
        if (!IsActive || time < 0 || !Begin())
            return;

        var isOver = LoopCount == Forever ? Duration <= 0 : time >= (double)Duration * LoopCount;
        var loops = isOver ? Math.Max(LoopCount, 1) : Math.Max(time - Slack, 0) / Duration;
        var loop = isOver ? (int)loops - 1 : (int)loops;
        var progress = (float)(loops - loop);
        Show(loop, Looping == LoopMode.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!isOver || !IsActive)
            return;
        IsActive = false;
        Completed?.Invoke();
    }

    /// <summary>Readies a nested tween for its sequence's next loop. It keeps its start values.</summary>
    internal void Rewind() => IsActive = true;

    private protected virtual void ReadStart() { }

    /// <param name="loop">Counted from 0.</param>
    /// <param name="progress">Through that loop, 0 to 1, before easing.</param>
    private protected abstract void Show(int loop, float progress);

    private protected float Eased(float progress) => Curve.At(progress, Overshoot);

    private bool Begin()
    {
        if (_hasBegun)
            return true;
        _hasBegun = true;
        Started?.Invoke();
        if (IsActive)
            ReadStart();
        return IsActive;
    }
}
