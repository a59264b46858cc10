/*
 * Models one chunk in world coordinates, which is why it is drawn with the identity matrix. Model
 * lays out a grid of displaced corners and splits its cells into triangles, Paint draws the coats
 * of each triangle, and CoverAt then picks the small things scattered on top. Corners depend only
 * on their place in the world's grid, so neighbouring chunks agree along their shared border.
 */
namespace Broodkeeper.Scenes;

/// <summary>A chunk's ground and all that is too small to cast a shadow, as one mesh.</summary>
public sealed class GroundChunk : Renderer
{
    private const int Cells = 8;
    private const float CellSize = Chunk.Side / Cells;

    // Coats lie this far apart, all below y = 0.
    private const float CoatThickness = 0.003f;

    private readonly Chunk _chunk;
    private readonly Mesh _mesh;

    public GroundChunk(Chunk chunk) => (_chunk, _mesh, Shadow) = (chunk, new Mesh(Model), Shadow.None);

    /// <summary>
    /// The radius is 9, while the chunk's own corners are about 8.5 from its centre; the rest
    /// allows for displaced corners and cover.
    /// </summary>
    public override (Vector3 Center, float Radius) Bounds => (_chunk.Center.OnGround, Chunk.Side * 0.75f);

    // Not readied ahead like the other renderers: the whole world's ground would hold some 70 MB until it is drawn.
    public override void Draw(DrawList list) => list.Add(_mesh, Matrix4x4.Identity, Color.White);

    private static void Paint(MeshBuilder builder, ReadOnlySpan<Corner> triangle, float shade)
    {
        var coats = triangle[0].Coats.Length;
        // Finds the highest coat that covers the whole triangle, since those beneath it would be
        // hidden. The search has no lower bound, so the bottom coat must have a positive depth at
        // all three corners.
        var lowest = coats - 1;
        while (
            triangle[0].Coats[lowest].Depth <= 0
            || triangle[1].Coats[lowest].Depth <= 0
            || triangle[2].Coats[lowest].Depth <= 0
        )
            lowest--;

        // Each coat is cut along the line where its depth is 0, which gives paths and patches their crisp rims.
        Span<(Vector3 Point, Color Color)> cut = stackalloc (Vector3, Color)[4];
        for (var coat = lowest; coat < coats; coat++)
        {
            // Later coats lie higher: three of them are at -0.009, -0.006 and -0.003. The count
            // restarts for each coat and reaches 4 at most, as one straight cut through a triangle
            // leaves no more corners than that.
            var (count, down) = (0, Vector3.Up * (coat - coats) * CoatThickness);
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
                var (near, far) = (from.Coats[coat], to.Coats[coat]);
                if (near.Depth > 0)
                    cut[count++] = (from.Point + down, near.Color * shade);
                if (near.Depth > 0 == far.Depth > 0)
                    continue;
                // The depths lie on different sides of the test, so the divisor is not zero.
                // Depths of 0.3 and -0.1 put the rim at 0.75 of the way.
                var rim = near.Depth / (near.Depth - far.Depth);
                cut[count++] = (
                    Vector3.Lerp(from.Point, to.Point, rim) + down,
                    Color.Lerp(near.Color, far.Color, rim) * shade
                );
            }
            // Fans out from the first point: three points give one triangle, four give two, and an
            // empty cut gives none.
            for (var i = 2; i < count; i++)
                builder.Triangle(
                    cut[0].Point,
                    cut[0].Color,
                    cut[i - 1].Point,
                    cut[i - 1].Color,
                    cut[i].Point,
                    cut[i].Color
                );
        }
    }

    private static Corner CornerAt(int x, int z)
    {
        var point =
            (new Vector2(x, z) + 0.24f * new Vector2(Noise.White(x, z, layer: 6), Noise.White(x, z, layer: 7)))
            * CellSize;
        return new Corner(point.OnGround, GroundPaint.At(point));
    }

    /// <summary>
    /// The first rule that matches the place decides, so the order sets which ground wins where two
    /// overlap. Null leaves the point bare.
    /// </summary>
    private static Mesh? CoverAt(Vector2 point, Rng rng)
    {
        var theme = Terrain.ThemeAt(point);
        if (Terrain.ToPond(point) < 1 || Terrain.ToField(point) < 0.3f || Terrain.ToEdge(point) > 3)
            return null;
        if (Terrain.ToPath(point) < 0.2f)
            return rng.Chance(0.06f) ? theme.Pebble : null;
        // Listing the first cover twice makes it twice as likely as the pebble.
        if (Terrain.ToCamp(point) < -1.5f)
            return rng.Chance(0.24f) ? rng.Pick([theme.Pebble, theme.Cover[0], theme.Cover[0]]) : null;
        if (theme == Themes.Nest && Terrain.ToUsedGround(point) < -0.8f)
            return rng.Chance(0.04f) ? theme.Pebble : null;
        if (Noise.Smooth(point, 4, layer: 8) > 0.55f && rng.Chance(0.55f))
        {
            // Slowly varying noise keeps neighbouring points on the same kind. With three drifts,
            // noise of 0.5 gives 4.5, which is cut to 4 and wraps to index 1.
            var kind = (Noise.Smooth(point, 14, layer: 9) + 1) * theme.Drifts.Length;
            return theme.Drifts[(int)kind % theme.Drifts.Length];
        }
        return rng.Chance(0.18f + 0.3f * Noise.Smooth(point, 3, layer: 10)) ? rng.Pick(theme.Cover) : null;
    }

    private void Model(MeshBuilder builder)
    {
        const int across = Cells + 1;
        var corners = new Corner[across * across];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = CornerAt(_chunk.X * Cells + i % across, _chunk.Z * Cells + i / across);

        var rng = Noise.At(_chunk.X, _chunk.Z, layer: 11);
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            // A row has one more corner than it has cells. Cell 10 is column 2 of row 1, so its
            // first corner is 1 * 9 + 2 = 11.
            var i = cell / Cells * across + cell % Cells;
            var (a, b, c, d) = (corners[i], corners[i + across], corners[i + across + 1], corners[i + 1]);
            // Renaming the corners in turn swaps the diagonal along which the cell is split but
            // keeps the winding.
            if (rng.Chance(0.5f))
                (a, b, c, d) = (b, c, d, a);
            Paint(builder, [a, b, c], rng.Range(0.988f, 1.012f));
            Paint(builder, [a, c, d], rng.Range(0.988f, 1.012f));
        }

        // Tries 121 points. They draw on the same random sequence as the triangles, so an extra
        // draw above would rearrange the cover.
        foreach (var point in _chunk.Scatter(cells: 11, stray: 0.5f, rng))
            if (CoverAt(point, rng) is { } cover)
                builder.Add(
                    cover,
                    point.OnGround,
                    new(0, NestLayout.ViewYaw + rng.Range(-30f, 30f), 0),
                    rng.Range(0.8f, 1.3f)
                );
    }

    /// <summary>
    /// Paint compares coats by index across three corners, so they must have the same number in the
    /// same order.
    /// </summary>
    private sealed record Corner(Vector3 Point, GroundPaint[] Coats);
}
