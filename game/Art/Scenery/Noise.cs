namespace Broodkeeper.Art;

/// <summary>Randomness that belongs to a place, so that the landscape is the same in every game.</summary>
public static class Noise
{
    /// <summary>A stream of its own for each cell of a grid.</summary>
    public static Rng At(int x, int z, int layer) => new(Mix(x, z, layer));

    /// <summary>From -1 to 1, unrelated from cell to cell.</summary>
    public static float White(int x, int z, int layer) => Mix(x, z, layer) / (float)int.MaxValue;

    /// <summary>From -1 to 1, in hills about <paramref name="size"/> units apart.</summary>
    public static float Smooth(Vector2 point, float size, int layer)
    {
        // Turned off the axes, which hides the grid.
        point = new Vector2(point.X * 0.8f + point.Y * 0.6f, point.Y * 0.8f - point.X * 0.6f) / size;
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Maths.SmoothStep(x, x + 1, point.X), Maths.SmoothStep(z, z + 1, point.Y));
        return float.Lerp(Row(z), Row(z + 1), along);

        float Row(int row) => float.Lerp(White(x, row, layer), White(x + 1, row, layer), across);
    }

    private static int Mix(int x, int z, int layer)
    {
        var hash = (uint)(x * 374761393 + z * 668265263 + layer * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (int)((hash ^ hash >> 16) * 2246822519);
    }
}
