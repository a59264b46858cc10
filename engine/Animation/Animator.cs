/*
 * Each pose is worked out afresh from recorded times, not advanced frame by frame. SetBool and
 * SetTrigger note when a loop switched or a cue began; Sample reads those times through Now and
 * layers loops, triggered clips, reaction and limp in that order. The order matters because Blend
 * scales down what is already in the pose, while Add leaves it whole. Once the animator is
 * disabled, Now stands still at _stoppedAt and only the limp clip goes on moving.
 */
using static Broodkeeper.Engine.AnimatorController;

namespace Broodkeeper.Engine;

/// <summary>
/// Turns named parameters into a pose. It only notes when each changed and has no per-frame step, so a creature that
/// nobody draws costs nothing. It starts afresh whenever it is switched on.
/// </summary>
public sealed class Animator : Behaviour
{
    private const float LoopFade = 0.15f;

    /// <summary>Seconds, so that a crowd does not breathe in unison.</summary>
    private readonly float _offset = Rng.Cosmetic.Range(0f, 10f);
    private readonly Dictionary<string, int> _integers = [];
    private readonly Dictionary<int, float> _layerWeights = [];
    private Switch[] _switches = [];
    private Playback? _current;
    private Playback? _previous;
    private Playback? _reaction;
    private double? _stoppedAt;

    public required AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            // One switch for each loop, at the same index as in Controller.Loops. The count is
            // taken here, so IndexOfLoop does not find a loop added to the controller afterwards.
            _switches = new Switch[value.Loops.Count];
            _current = _previous = _reaction = null;
        }
    }

    private double Now => _stoppedAt ?? Time.Now;

    public bool GetBool(string parameter) => _switches[IndexOfLoop(parameter)].IsOn;

    public void SetBool(string parameter, bool value)
    {
        ref var state = ref _switches[IndexOfLoop(parameter)];
        // The weight reached so far is carried over, so a loop reversed in mid-fade turns back
        // from there instead of jumping.
        if (state.IsOn != value)
            state = new Switch(value, state.Weight(Now), Now);
    }

    public void SetInteger(string parameter, int value) => _integers[parameter] = value;

    /// <summary>Scales the loops of a layer above 0, which weighs nothing until this is called.</summary>
    public void SetLayerWeight(int layer, float weight) => _layerWeights[layer] = weight;

    public void SetTrigger(string trigger)
    {
        var cue = FindCue(trigger);
        // The lookup comes first, so an unknown trigger throws even while the animator is off; a
        // known one is dropped.
        if (_stoppedAt is not null)
            return;
        // An integer that was never set counts as 0. With three clips, a value of 4 picks index 1.
        var choice = cue.Selector is null ? 0 : _integers.GetValueOrDefault(cue.Selector);
        var playback = new Playback(cue, cue.Clips[choice % cue.Clips.Length], Now);
        if (cue.Role == Role.Reaction)
            _reaction = playback;
        else
            (_previous, _current) = (_current, playback);
    }

    public void Sample<TChannel>(Pose<TChannel> pose)
        where TChannel : struct, Enum
    {
        var (values, now) = (pose.Values, Now);
        Array.Clear(values);
        SampleLoops(values, now);
        if (_current is { } current)
        {
            // The interrupted clip stays underneath until the new one has covered it.
            if (_previous is { } previous && current.FadeIn(now) < 1)
                previous.Blend(values, now);
            current.Blend(values, now);
        }
        if (_reaction is { } reaction && !reaction.IsOver(now))
            reaction.Clip.Add(values, reaction.Age(now), 1);
        if (_stoppedAt is not null && Controller.Limp is { } limp)
        {
            // Now is frozen here, so the age needs the running clock: 0.04 s after the stop, a
            // fade of 0.08 s gives a weight of 0.5.
            var age = (float)(Time.Now - now);
            limp.Blend(values, age, Ramp(age, limp.Fade));
        }
    }

    /// <summary>
    /// Layer weights are forgotten and must be set again, but integers are kept.
    /// </summary>
    protected override void OnEnabled()
    {
        _stoppedAt = null;
        _current = _previous = _reaction = null;
        Array.Clear(_switches);
        _layerWeights.Clear();
    }

    protected override void OnDisabled() => _stoppedAt = Time.Now;

    private static float Ramp(float seconds, float duration) =>
        duration <= 0 ? 1 : Math.Clamp(seconds / duration, 0, 1);

    private void SampleLoops(Span<float> values, double now)
    {
        var time = (float)now + _offset;
        Controller.Idle.Add(values, time, 1);
        for (var i = 0; i < _switches.Length; i++)
        {
            var (loop, weight) = (Controller.Loops[i], _switches[i].Weight(now));
            // On layer 0 a loop at full weight wipes out the idle and whatever earlier loops
            // wrote, so the order of Controller.Loops decides which one shows.
            if (loop.Layer == 0)
                loop.Clip.Blend(values, time, weight);
            else if (weight > 0)
                loop.Clip.Add(values, time, weight * _layerWeights.GetValueOrDefault(loop.Layer));
        }
    }

    private int IndexOfLoop(string parameter)
    {
        for (var i = 0; i < _switches.Length; i++)
            if (Controller.Loops[i].Parameter == parameter)
                return i;
        throw new ArgumentException($"The animator has no bool \"{parameter}\".", nameof(parameter));
    }

    private Cue FindCue(string trigger)
    {
        foreach (var cue in Controller.Cues)
            if (cue.Trigger == trigger)
                return cue;
        throw new ArgumentException($"The animator has no trigger \"{trigger}\".", nameof(trigger));
    }

    private readonly record struct Switch(bool IsOn, float WeightAtChange, double ChangedAt)
    {
        /// <summary>
        /// Moves from the weight at the change, up or down. Switched off at 0.4, it is 0.2 after
        /// 0.03 s and 0 after 0.06 s.
        /// </summary>
        public float Weight(double now) =>
            Math.Clamp(WeightAtChange + (float)(now - ChangedAt) / (IsOn ? LoopFade : -LoopFade), 0, 1);
    }

    private readonly record struct Playback(Cue Cue, Clip Clip, double StartedAt)
    {
        public float Age(double now) => (float)(now - StartedAt);

        public bool IsOver(double now) => Cue.Role != Role.Held && Age(now) >= Clip.Length;

        public float FadeIn(double now) => Ramp(Age(now), Clip.Fade);

        public void Blend(Span<float> values, double now)
        {
            if (IsOver(now))
                return;
            // A clip of 0.5 s with a fade of 0.08 s is down to half weight at 0.46 s. Taking the
            // smaller ramp lets a clip too short for both fades turn back before full weight.
            var fadeOut = Cue.Role == Role.Held ? 1 : Ramp(Clip.Length - Age(now), Clip.Fade);
            Clip.Blend(values, Age(now), MathF.Min(FadeIn(now), fadeOut));
        }
    }
}
