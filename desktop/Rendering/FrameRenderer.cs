using Broodkeeper.Engine.UI;

namespace Broodkeeper.Desktop;

/// <summary>Draws one frame of the running host: the world, then the user interface over it.</summary>
internal sealed class FrameRenderer
{
    // Beyond this many pixels of height a display is fine enough to need no supersampling.
    private const int SupersamplingLimit = 1600;

    private readonly Quality _quality;
    private readonly DrawList _list;
    private readonly SceneRenderer _scene;
    private readonly RenderTarget _target = new(hasDepth: true);
    private readonly Shader _average = new("resolve", "resolve");
    private readonly Shader _smooth = new("resolve", "resolve", "SMOOTH_EDGES");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly QuadBatch _quads = new();
    private readonly Painter _painter;
    private readonly FlatPainter _flats;

    public FrameRenderer(Quality quality)
    {
        _quality = quality;
        _list = new DrawList { HasFineShadows = quality.FineShadows };
        _scene = new SceneRenderer(quality);
        var pictures = new Pictures(_quads);
        _painter = new Painter(_quads, pictures);
        _flats = new FlatPainter(_quads, _painter);
    }

    public int TriangleCount => _list.TriangleCount;

    /// <summary>Poses and lists what is in view. It leaves the graphics library alone.</summary>
    public void Gather()
    {
        if (Camera.Current is { } camera)
            Stage.Current.Draw(camera, _list);
    }

    /// <summary>Fills in the world that was gathered, off the screen, so that the last picture can still be shown.</summary>
    public void DrawWorld(PixelBox box)
    {
        var samples = Samples(box);
        if (Camera.Current is { } camera)
            DrawWorld(camera, box.Width * samples, box.Height * samples);
    }

    /// <summary>Draws the picture in the window: the world, once it is filled in, and the user interface over it.</summary>
    public void DrawWindow(PixelBox box)
    {
        var window = new Surface(0, box);
        window.Clear(Surround.Dark);
        if (box.X > 0 || box.Y > 0)
            Surround.Paint(_painter, new PixelBox(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), box);
        _quads.Submit();
        if (Camera.Current is not null)
            Resolve(window, Samples(box) > 1 ? _average : _smooth);

        // Laid out while a software renderer resolves the world.
        SoftwareDriver.StartFilling();
        _painter.Begin(window, Viewport.Size);
        Gui.Instance.Paint(_painter);
        _painter.Clip(null);
        _quads.Submit();
        SoftwareDriver.StartFilling();
    }

    private void DrawWorld(Camera camera, int width, int height)
    {
        var stage = Stage.Current;
        _scene.Prepare(_list, stage.Lighting, camera.ViewProjection, camera);
        var surface = _target.Begin(width, height, stage.Lighting.Haze);
        _scene.DrawSolids();
        _flats.Draw(_list.Flats, camera, surface);
        _scene.DrawTranslucents();
    }

    /// <summary>Scene pixels for each window pixel, each way.</summary>
    private int Samples(PixelBox box) => box.Height > SupersamplingLimit ? 1 : _quality.Supersampling;

    private void Resolve(Surface window, Shader resolver)
    {
        window.Bind();
        Gl.UseBlend(Blend.Opaque);
        resolver.Use();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(_target.Texture);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}
