namespace Broodkeeper.Engine.UI;

/// <summary>An upright rectangle, from its bottom left to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the size, such as an <see cref="Anchor"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public Rect Inset(float by) => new(Min + new Vector2(by), Max - new Vector2(by));

    /// <summary>The shared part, of no size where there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The least rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle that holds the four moved corners.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
