/*
 * Runs a potion button's count, cooldown and tweens. UpdateCount stores the number carried, a
 * press goes to OnPotionUsed, which empties the fill and starts the cooldown, and Update then
 * refills it. Subclasses override OnPotionUsed to add their effect and call the base version only
 * when the potion was really used. A second timer shakes the button at intervals.
 */
namespace Broodkeeper.UI;

/// <summary>A potion's button: how many are carried, and a fill that grows back while its cooldown runs.</summary>
public abstract class Potion(PotionType type, float cooldown) : Behaviour
{
    private const float AnimationDuration = 0.3f;
    private const float PulseScale = 1.2f;
    private const float ShakeInterval = 30;

    /// <summary>
    /// Angles are absolute, not steps, and shrink towards a last 0 that leaves the button upright;
    /// a whole shake takes 0.39 seconds.
    /// </summary>
    private static readonly (float Angle, float Seconds)[] Swings =
    [
        (-12, 0.1f),
        (10, 0.09f),
        (-8, 0.08f),
        (6, 0.07f),
        (0, 0.05f),
    ];

    /// <summary>
    /// Starts stopped, so that a potion can be used at once without waiting out a first cooldown.
    /// </summary>
    private readonly Timer _timer = new(cooldown) { IsRunning = false };
    private readonly Timer _shakeTimer = new(ShakeInterval);
    private Sequence? _shakeSequence;
    private Sequence? _bounceSequence;

    public PotionType Type => type;
    public required Button Button { get; init; }

    /// <summary>The badge that holds <see cref="Text"/>.</summary>
    public required Node Counter { private get; init; }
    public required Label Text { private get; init; }
    public required Image Filler { private get; init; }

    public virtual bool IsAvailable => Count > 0 && !_timer.IsRunning;

    protected int Count { get; private set; }

    public void UpdateCount(int count, bool isAnimated)
    {
        Count = count;
        // While the cooldown runs, Update owns the fill, and setting it to 1 here would make it
        // jump.
        if (count > 0 && !_timer.IsRunning)
            Filler.FillAmount = 1;
        Counter.SetActive(count > 0);
        Text.Text = UIManager.ConvertFloat(count);
        if (!isAnimated)
            return;

        // A potion from the shop may be the first, and is never picked up.
        Node.SetActive(true);
        // Completed before the tweens are killed, so that the button is not left tilted in the
        // middle of a swing.
        _shakeSequence?.Complete();
        Node.KillTweens();
        Node.TweenScale(1.1f, 0.1f).Ease(Ease.OutSine).RealTime();
        Node.TweenScale(1, 0.15f).Ease(Ease.Linear).Delay(0.1f).RealTime();
    }

    protected override void OnCreated()
    {
        Button.Clicked += OnPotionUsed;
        _shakeTimer.OnElapsed += AnimateShake;
        Filler.FillAmount = 0;
    }

    protected override void Update()
    {
        // Ticks before the early return below, so the reminder shake does not depend on the
        // cooldown.
        _shakeTimer.Update(withReset: true);
        if (!_timer.IsRunning)
            return;
        _timer.Update();
        // With a cooldown of 20 and 5 elapsed, the fill stands at 0.25.
        Filler.FillAmount = _timer.Elapsed / cooldown;
    }

    protected virtual void OnPotionUsed()
    {
        _timer.Stop();
        Filler.FillAmount = 0;
        // With none left the timer stays stopped and the fill stays empty until UpdateCount brings
        // a new potion.
        if (Count > 0)
            _timer.Reset();
    }

    protected void AnimateShake()
    {
        // Finishes a shake still playing, so that two never turn the button at once.
        _shakeSequence?.Complete();
        _shakeSequence = Tween.Sequence().RealTime();
        foreach (var (angle, seconds) in Swings)
            _shakeSequence.Append(Node.TweenLocalRotation(new Vector3(0, 0, angle), seconds));
    }

    protected void AnimateBounce()
    {
        // Health can change many times during a pulse; restarting it each time would make it
        // stutter.
        if (_bounceSequence is { IsActive: true })
            return;
        _bounceSequence = Tween
            .Sequence()
            .Append(Node.TweenScale(PulseScale, AnimationDuration).Ease(Ease.InSine))
            .Append(Node.TweenScale(1, AnimationDuration).Ease(Ease.Linear))
            .Loops(Tween.Forever)
            .Target(this);
    }

    protected void StopBounce()
    {
        if (_bounceSequence is not { IsActive: true })
            return;
        _bounceSequence.Kill();
        // The loop may be cut anywhere between scale 1 and 1.2, so the button is eased back to 1.
        Node.TweenScale(1, AnimationDuration);
    }
}
