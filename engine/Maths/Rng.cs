namespace Broodkeeper.Engine;

/// <summary>A small seeded random stream (SplitMix64), the same on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For everything that decides how the game goes.</summary>
    public static Rng Game { get; } = new(0);

    /// <summary>For looks and sounds, so that drawing or not drawing never changes the game.</summary>
    public static Rng Cosmetic { get; } = new(~0);

    /// <summary>At least 0 and below 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>At least <paramref name="min"/> and below <paramref name="max"/>; an empty range gives the minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnCircle() => Vector3.FromYaw(Range(0f, 360f)).XZ;

    public Vector2 InCircle() => OnCircle() * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        return (OnCircle() * MathF.Sqrt(1 - y * y)).OnGround with { Y = y };
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    internal static void Seed(int seed) => (Game._state, Cosmetic._state) = ((ulong)seed, (ulong)~seed);

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
