namespace Broodkeeper.Engine;

/// <summary>A value that eases from key to key, and stays level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var t = (time - from.Time) / (to.Time - from.Time);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}
