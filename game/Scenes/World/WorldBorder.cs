namespace Broodkeeper.Scenes;

/// <summary>The forest and the cliffs that close the world, kept low wherever they would stand before the player.</summary>
public static class WorldBorder
{
    /// <summary>How far beyond the edge the camera can see.</summary>
    public const float Depth = 72;

    private const float HedgeSpacing = 1.9f;
    private const float WallHeight = 5;
    private const float WallRadius = 2;
    private const float CrestChance = 0.45f;

    /// <summary>Units back from walkable ground within which the camera looks down on the edge, also on the wide flights.</summary>
    private const float BrinkDepth = 30;

    /// <summary>The rise from one terrace of shelves to the next.</summary>
    private const float LedgeStep = 1.2f;

    // Units of height that the camera's line of sight gains for each unit back from the player.
    private const float SightSlope = 1.25f;

    private static readonly Vector3 Ahead = Vector3.FromYaw(NestLayout.ViewYaw);

    public static IEnumerable<Placed> In(Chunk chunk, Rng rng)
    {
        foreach (var point in HedgeLine().Where(chunk.Contains))
            yield return Placed.At(
                point + rng.InCircle() * 0.3f,
                rng.Pick(Terrain.ThemeAt(point).Hedge),
                new(rng.Range(0.85f, 1.15f)),
                rng
            );

        // Far from the edge fewer and larger pieces cover the ground.
        var isDeep = Terrain.ToEdge(chunk.Center) > 20;
        foreach (var point in chunk.Scatter(isDeep ? 3 : 4, stray: 0.3f, rng))
        foreach (var piece in Wall(point, isDeep ? 1.35f : 1, rng))
            yield return piece;
    }

    private static IEnumerable<Placed> Wall(Vector2 point, float girth, Rng rng)
    {
        var edge = Terrain.ToEdge(point);
        if (edge < 2.6f)
            return [];

        var theme = Terrain.ThemeAt(point);
        var size = girth * rng.Range(0.85f, 1.15f);
        var headroom = Headroom(point);
        var terrace = MathF.Round(MathF.Min(edge / 5, 2) + 1.1f * Noise.Smooth(point, 8, layer: 13));
        if (headroom < float.MaxValue)
            return Brink(point, theme, size, headroom, terrace, rng);
        if (!theme.IsRocky)
            return [Placed.At(point, rng.Pick(theme.Wall), new(size), rng)];

        var height = 0.35f + 0.3f * MathF.Max(terrace, 0) + rng.Range(0, 0.35f);
        var rock = Placed.At(point, rng.Pick(theme.Wall), new(size, height, size * rng.Range(0.8f, 1)), rng);
        if (!rng.Chance(CrestChance))
            return [rock];
        var crest = Placed.At(point, rng.Pick(theme.Crest), new(rng.Range(0.7f, 1.1f)), rng);
        return [rock, crest.Raised(height * (WallHeight - 0.2f))];
    }

    /// <summary>
    /// Where the camera looks down on the edge, the pieces keep their full breadth, so that no ground shows between
    /// them, and only grow as high as the line of sight allows. Shelves of rock keep to the heights of their terrace.
    /// </summary>
    private static IEnumerable<Placed> Brink(
        Vector2 point,
        Theme theme,
        float size,
        float headroom,
        float terrace,
        Rng rng
    )
    {
        var mesh = rng.Pick(theme.Brink);
        if (!theme.IsRocky)
            return [Placed.At(point, mesh, new(size, MathF.Min(size, headroom / mesh.Max.Y), size), rng)];

        var height = MathF.Min(LedgeStep * (MathF.Max(terrace, 0) + 0.75f) + rng.Range(0, 0.12f), headroom);
        var ledge = Placed.At(point, mesh, new(size, height, size), rng);
        var crest = rng.Pick(theme.Crest);
        var crestSize = MathF.Min(rng.Range(0.7f, 1.1f), (headroom - height) / crest.Max.Y);
        return crestSize < 0.5f || !rng.Chance(CrestChance)
            ? [ledge]
            : [ledge, Placed.At(point + rng.InCircle() * 0.5f, crest, new(crestSize), rng).Raised(height - 0.05f)];
    }

    /// <summary>The height up to which something here hides no walkable ground; beyond the brink, no limit.</summary>
    private static float Headroom(Vector2 point)
    {
        for (var distance = 1; distance < BrinkDepth; distance++)
            if (Terrain.ToEdge(point + Ahead.XZ * distance) < WallRadius / 2)
                return 0.6f + distance * SightSlope * 0.8f;
        return float.MaxValue;
    }

    private static IEnumerable<Vector2> HedgeLine()
    {
        var from = WorldLayout.Edge[^1];
        foreach (var to in WorldLayout.Edge)
        {
            var count = MathF.Ceiling(Vector2.Distance(from, to) / HedgeSpacing);
            for (var i = 0; i < count; i++)
                yield return Vector2.Lerp(from, to, i / count) + Planar.Left(to - from).Normalized * 1.1f;
            from = to;
        }
    }
}
