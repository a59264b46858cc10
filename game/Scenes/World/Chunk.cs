namespace Broodkeeper.Scenes;

/// <summary>A square of the landscape, which is modelled when it first comes into view.</summary>
public readonly record struct Chunk(int X, int Z)
{
    public const float Side = 12;

    public Vector2 Min => new Vector2(X, Z) * Side;
    public Vector2 Center => Min + new Vector2(Side / 2);

    public bool Contains(Vector2 point) => MathF.Floor(point.X / Side) == X && MathF.Floor(point.Y / Side) == Z;

    /// <summary>One point in each cell of a grid over the chunk, astray by up to a fraction of the cell.</summary>
    public IEnumerable<Vector2> Scatter(int cells, float stray, Rng rng)
    {
        for (var i = 0; i < cells * cells; i++)
        {
            var offset = new Vector2(rng.Range(-stray, stray), rng.Range(-stray, stray));
            yield return Min + (new Vector2(i % cells + 0.5f, i / cells + 0.5f) + offset) * Side / cells;
        }
    }
}
