/*
 * Renders a model off screen and draws it, with an ink outline, onto a Skia canvas. On the first
 * request for a portrait, Pose builds the model in the active scene of the current host, records
 * it in a draw list and removes it again. Take then renders that kept sitting at twice the wanted
 * size and reads the pixels back. Develop turns them upright and lays them over the ring of
 * silhouettes that Outline draws.
 */
using SkiaSharp;

namespace Broodkeeper.Desktop;

/// <summary>Photographs models for the user interface, outlined like the icons beside them.</summary>
internal sealed class PortraitStudio
{
    private const int Supersampling = 2;
    private const float CameraDistance = 30;

    // As fractions of the picture's side.
    private const float OutlineWidth = 0.016f;
    /// <summary>
    /// Wider than the outline, which is drawn outside the model and would otherwise be cut off at
    /// zoom 1.
    /// </summary>
    private const float Margin = 0.04f;

    private static readonly SKColor Ink = new(0x24, 0x10, 0x2f);

    // csharpier-ignore
    private static readonly SKColorFilter Pewter = SKColorFilter.CreateColorMatrix([
        0.42f, 0.48f, 0.24f, 0, -0.03f,
        0.42f, 0.48f, 0.24f, 0, -0.04f,
        0.42f, 0.48f, 0.24f, 0,  0.05f,
        0,     0,     0,     1,  0,
    ]);

    /// <summary>
    /// Compared by reference, so an equal but separate portrait is posed anew. Sittings are kept as
    /// long as the studio.
    /// </summary>
    private readonly Dictionary<Portrait, Sitting> _sittings = new(ReferenceEqualityComparer.Instance);
    private readonly SceneRenderer _scene = new(Quality.Software with { ShadowMapWidth = 1, ShadowMapHeight = 1 });
    private readonly RenderTarget _target = new(hasDepth: true);

    public unsafe void Take(Portrait portrait, SKCanvas canvas, int side)
    {
        if (!_sittings.TryGetValue(portrait, out var sitting))
            _sittings[portrait] = sitting = Pose(portrait);

        var large = side * Supersampling;
        _scene.Prepare(sitting.Model, sitting.Lighting, sitting.View);
        // The clear ground leaves alpha only where the model is, and the silhouette is made from
        // that alpha.
        _target.Begin(large, large, Color.Clear);
        _scene.DrawSolids();
        _scene.DrawTranslucents();

        var pixels = Rlgl.ReadTexturePixels(_target.Texture, large, large, Rl.PixelFormat.UncompressedR8G8B8A8);
        using var photo = SKImage.FromPixelCopy(
            new SKImageInfo(large, large, SKColorType.Rgba8888, SKAlphaType.Premul),
            (nint)pixels
        );
        // The image has its own copy of the pixels, so the buffer can go before the photo is
        // drawn.
        Raylib.MemFree(pixels);
        Develop(photo, canvas, side, portrait.IsGrey);
    }

    private static void Develop(SKImage photo, SKCanvas canvas, int side, bool isGrey)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // The graphics card counts rows from the bottom.
        var upright = SKMatrix.CreateScale(1, -1, 0, side / 2f);

        using var stencil = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        stencil.Canvas.Concat(upright);
        stencil.Canvas.DrawImage(photo, SKRect.Create(side, side), sampling);
        // SrcIn keeps the photo's alpha and replaces its colour, which leaves the model's shape in
        // plain ink.
        stencil.Canvas.DrawColor(Ink, SKBlendMode.SrcIn);
        using var silhouette = stencil.Snapshot();
        // Comes before the canvas is flipped, because the silhouette is upright already, and
        // before the photo, which has to cover its middle.
        Outline(silhouette, canvas, side);

        canvas.Concat(upright);
        // The filter reduces a colour to its brightness with a blue cast: 0.5 in each channel
        // becomes 0.54, 0.53 and 0.62.
        using var print = new SKPaint { ColorFilter = isGrey ? Pewter : null };
        canvas.DrawImage(photo, SKRect.Create(side, side), sampling, print);
    }

    /// <summary>
    /// Stamps the silhouette at even steps round a circle as wide as the outline: 10 times for a
    /// side of 102, 36 times for 724.
    /// </summary>
    private static void Outline(SKImage silhouette, SKCanvas canvas, int side)
    {
        // A large picture needs more copies, or each sharp tip frays into a brush.
        var copies = Math.Clamp(side / 14, 10, 36);
        // 1.6 pixels for a side of 102; whole-pixel shifts begin at a side of 188.
        var width = OutlineWidth * side;
        for (var i = 0; i < copies; i++)
        {
            var shift = Vector3.FromYaw(360f * i / copies) * width;
            // Copying by whole pixels is many times faster, and a wide outline is none the worse for it.
            if (width > 3)
                shift = Vector3.Round(shift);
            canvas.DrawImage(silhouette, shift.X, shift.Z, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private static Sitting Pose(Portrait portrait)
    {
        var turn = Quaternion.Euler(portrait.Pitch, 180 + portrait.Yaw, 0);
        var stand = new Node("Portrait");
        portrait.Build(stand);
        Host.Current.Scenes.Active.AddChild(stand);
        var model = new DrawList { IsPortrait = true };
        var shown = stand.GetInChildren<Renderer>().Where(renderer => renderer.IsActiveAndEnabled);
        model.Fill([.. shown], turn * -Vector3.Forward * CameraDistance, turn);
        // The stand is needed only until the draw list is filled; the sitting keeps the list, not
        // the nodes.
        stand.SetActive(false);
        stand.Destroy();

        // The sun turns with the camera, so the light falls from the same side of the picture
        // whatever the yaw and pitch.
        var lighting = new Lighting
        {
            SunDirection = turn * new Vector3(0.5f, -0.6f, 0.62f).Normalized,
            Sky = new Color(0.78f, 0.78f, 0.9f),
            Bounce = new Color(0.66f, 0.6f, 0.72f),
            Rim = new Color(0.3f, 0.27f, 0.36f),
        };
        return new Sitting(model, lighting, Frame(model, turn, portrait.Zoom));
    }

    /// <summary>A view from the given side that just holds the model.</summary>
    private static Matrix4x4 Frame(DrawList model, Quaternion turn, float zoom)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));
        // Starting inside out lets the first vertex set both bounds.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var batch in model.Batches)
        foreach (var instance in batch.Instances)
        {
            // An instance holds three rows with the translation in W; completed and transposed,
            // they have the layout that Vector3.Transform expects.
            var toView =
                Matrix4x4.Transpose(Matrix4x4.Create(instance.X, instance.Y, instance.Z, Vector4.UnitW)) * view;
            foreach (var vertex in batch.Style.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        var size = max - min;
        // The view is 2 wide, and the margins leave 1.84 of it: a model 4 wide and 2 high gets
        // 0.46 at zoom 1. A larger zoom can push it past the edges.
        var scale = 2 * (1 - 2 * Margin) * zoom / MathF.Max(size.X, size.Y);
        // Moves the middle of the model to the origin. The 1 added to the depth keeps a flat model
        // from dividing by zero.
        return view
            * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, scale, 1 / (size.Z + 1));
    }

    private sealed record Sitting(DrawList Model, Lighting Lighting, Matrix4x4 View);
}
