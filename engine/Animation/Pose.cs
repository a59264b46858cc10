using System.Runtime.CompilerServices;

namespace Broodkeeper.Engine;

/// <summary>One number for each channel of a rig; all zero is the rig at rest. The rig gives them their meaning.</summary>
public sealed class Pose<TChannel>
    where TChannel : struct, Enum
{
    internal float[] Values { get; } = new float[Enum.GetValues<TChannel>().Length];

    public float this[TChannel channel] => Values[IndexOf(channel)];

    /// <summary>Reads a channel that is authored in degrees.</summary>
    public float Radians(TChannel channel) => float.DegreesToRadians(this[channel]);

    internal static int IndexOf(TChannel channel) => Unsafe.BitCast<TChannel, int>(channel);
}
