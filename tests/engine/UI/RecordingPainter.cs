/*
 * Stands in for the real painter, so that tests can look at what the interface draws. Paint makes
 * a fresh recorder and hands it to Gui, which calls back with clips, fans and glyphs; a clip holds
 * for the shapes after it until the next one.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Engine.Tests;

/// <summary>Keeps what is painted, in canvas points. Every sprite is 100 units square.</summary>
internal sealed class RecordingPainter : IPainter
{
    private Rect? _clip;

    private RecordingPainter() { }

    public List<Shape> Shapes { get; } = [];
    public List<Glyph> Text { get; private set; } = [];

    public static RecordingPainter Paint()
    {
        var painter = new RecordingPainter();
        Gui.Instance.Paint(painter);
        return painter;
    }

    public Vector2 SizeOf(Sprite sprite) => new(100);

    public void Fan(
        Sprite? sprite,
        Vector2 size,
        ReadOnlySpan<Corner> corners,
        in Matrix3x2 matrix,
        Color tint,
        Color add
    )
    {
        // A span cannot be kept in a list, so the corners are copied while the matrix is applied.
        var points = new Vector2[corners.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(corners[i].Position, matrix);
        Shapes.Add(new Shape(sprite, points, tint, _clip));
    }

    public void RoundedRect(Rect rect, float radius, in Matrix3x2 matrix, Color color) { }

    /// <summary>
    /// Each call replaces the glyphs of the one before, so Text holds the last text painted, with
    /// origins as passed, before the matrix.
    /// </summary>
    public void Glyphs(
        ReadOnlySpan<Glyph> glyphs,
        float size,
        in Matrix3x2 matrix,
        Color color,
        float width,
        Color outline
    ) => Text = [.. glyphs];

    public void Clip(Rect? area) => _clip = area;

    internal sealed record Shape(Sprite? Sprite, Vector2[] Points, Color Tint, Rect? Clip)
    {
        /// <summary>
        /// The shoelace formula, positive for counter-clockwise corners with y up: (0,0), (2,0),
        /// (0,2) gives 4 / 2 = 2.
        /// </summary>
        public float Area => Points.Select((p, i) => Vector2.Cross(p, Points[(i + 1) % Points.Length])).Sum() / 2;

        /// <summary>
        /// The mean of the corners, which is the true centre for rectangles but not for every
        /// polygon.
        /// </summary>
        public Vector2 Center => Points.Aggregate(Vector2.Add) / Points.Length;
    }
}
