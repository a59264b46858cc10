namespace Broodkeeper.UI;

/// <summary>A number on the HUD, which changes at the peak of a short punch.</summary>
public abstract class Counter(CounterType type) : Behaviour
{
    protected const float HalfPunch = 0.07f; // seconds

    private Tween? _punch;

    public CounterType Type => type;

    /// <summary>The number. Its parent is what <see cref="UpdateCounter"/> punches.</summary>
    public required Label Text { get; init; }

    public virtual void Show(bool withAnimation)
    {
        if (!Node.ActiveSelf)
            Node.PopIn(0.3f);
    }

    public virtual void Hide() => Node.SetActive(false);

    /// <summary>Of a burst of changes only the last is shown.</summary>
    public void UpdateCounter(int count) =>
        Punch(ref _punch, Text.Parent ?? Node, () => Text.Text = UIManager.ConvertFloat(count));

    /// <summary>Replaces the running punch, whose peak then never comes.</summary>
    protected static void Punch(ref Tween? running, Node target, Action atPeak)
    {
        running?.Kill();
        running = Tween
            .Sequence()
            .Append(target.TweenScale(1.15f, HalfPunch))
            .AppendCallback(atPeak)
            .Append(target.TweenScale(1, HalfPunch))
            .Target(target)
            .RealTime();
    }
}
