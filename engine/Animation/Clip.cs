namespace Broodkeeper.Engine;

/// <summary>A movement: how a rig's channels change with time.</summary>
public abstract class Clip(float length)
{
    private readonly List<(int Channel, Curve Curve, float Hertz, float Phase)> _tracks = [];

    /// <summary>Seconds that the clip lasts when a trigger starts it.</summary>
    public float Length => length;

    /// <summary>Seconds over which a triggered clip takes over the pose, and hands it back at its end.</summary>
    public float Fade { get; init; } = 0.08f;

    internal void Add(Span<float> pose, float time, float weight)
    {
        foreach (var (channel, curve, hertz, phase) in _tracks)
        {
            var wave = hertz == 0 ? 1 : MathF.Sin(MathF.Tau * (time * hertz + phase));
            pose[channel] += curve.At(time) * wave * weight;
        }
    }

    internal void Blend(Span<float> pose, float time, float weight)
    {
        if (weight <= 0)
            return;
        foreach (ref var value in pose)
            value *= 1 - weight;
        Add(pose, time, weight);
    }

    private protected void AddTrack(int channel, Curve curve, float hertz, float phase) =>
        _tracks.Add((channel, curve, hertz, phase));
}

/// <summary>A clip for rigs with these channels. Tracks on the same channel add up.</summary>
public sealed class Clip<TChannel>(float length = 0) : Clip(length)
    where TChannel : struct, Enum
{
    public Clip<TChannel> Keys(TChannel channel, params (float Time, float Value)[] keys) =>
        Track(channel, new Curve(keys));

    public Clip<TChannel> Hold(TChannel channel, float value) => Keys(channel, (0, value));

    /// <summary>An endless swing about zero; the phase is in turns.</summary>
    public Clip<TChannel> Wave(TChannel channel, float amplitude, float hertz, float phase = 0) =>
        Track(channel, new Curve((0, amplitude)), hertz, phase);

    /// <summary>A swing whose amplitude follows keys.</summary>
    public Clip<TChannel> Shake(TChannel channel, float hertz, params (float Time, float Amplitude)[] keys) =>
        Track(channel, new Curve(keys), hertz);

    private Clip<TChannel> Track(TChannel channel, Curve curve, float hertz = 0, float phase = 0)
    {
        AddTrack(Pose<TChannel>.IndexOf(channel), curve, hertz, phase);
        return this;
    }
}
