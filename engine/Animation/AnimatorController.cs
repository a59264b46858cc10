namespace Broodkeeper.Engine;

/// <summary>Which clip answers which parameter. It holds no state, so all creatures of a kind share one.</summary>
public sealed class AnimatorController(Clip idle)
{
    internal enum Role
    {
        Once,
        Held,
        Reaction,
    }

    internal sealed record Loop(string Parameter, Clip Clip, int Layer);

    internal sealed record Cue(string Trigger, Role Role, Clip[] Clips, string? Selector = null);

    internal Clip Idle => idle;
    internal List<Loop> Loops { get; } = [];
    internal List<Cue> Cues { get; } = [];

    /// <summary>What the rig sinks into when its animator is switched off; without it the pose freezes.</summary>
    public Clip? Limp { get; init; }

    /// <summary>Loops while a bool is set. On layer 0 it replaces earlier loops; on a higher one it adds to them.</summary>
    public AnimatorController While(string parameter, Clip clip, int layer = 0)
    {
        Loops.Add(new Loop(parameter, clip, layer));
        return this;
    }

    /// <summary>Plays once over the loops, in place of whatever was triggered before.</summary>
    public AnimatorController On(string trigger, Clip clip) => With(new Cue(trigger, Role.Once, [clip]));

    /// <summary>Plays once the clip that an integer parameter selects, wrapping round past the last.</summary>
    public AnimatorController On(string trigger, string selector, params Clip[] clips) =>
        With(new Cue(trigger, Role.Once, clips, selector));

    /// <summary>Plays and then keeps its last pose until another clip is triggered.</summary>
    public AnimatorController Hold(string trigger, Clip clip) => With(new Cue(trigger, Role.Held, [clip]));

    /// <summary>Plays once on top of everything else, interrupting nothing.</summary>
    public AnimatorController React(string trigger, Clip clip) => With(new Cue(trigger, Role.Reaction, [clip]));

    private AnimatorController With(Cue cue)
    {
        Cues.Add(cue);
        return this;
    }
}
