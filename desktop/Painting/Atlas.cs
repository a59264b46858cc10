using Broodkeeper.Engine.UI;
using SkiaSharp;

namespace Broodkeeper.Desktop;

/// <summary>The one texture that holds every picture in use, in shelves. When it is full it starts afresh.</summary>
internal sealed class Atlas
{
    private const int UsualSide = 2048;
    private const int LargestSide = 4096;

    // Filling up again within this many frames means that what is on screen does not fit.
    private const int Thrashing = 10;

    private readonly QuadBatch _quads;
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private long _clearedAt = -Thrashing;
    private int _side = UsualSide;

    public Atlas(QuadBatch quads) => (_quads, quads.Texture) = (quads, Gl.CreateTexture(_side, _side));

    /// <summary>Every region handed out before is void.</summary>
    public event Action? Cleared;

    /// <summary>Draws a picture of this many pixels into a free place; the region's Min is its top left.</summary>
    public unsafe Rect Add(int width, int height, Action<SKCanvas> draw)
    {
        // A clear rim keeps neighbours from bleeding in.
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            draw(canvas);
        }

        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        var format = Rl.PixelFormat.UncompressedR8G8B8A8;
        Rlgl.UpdateTexture(_quads.Texture, x, y, bitmap.Width, bitmap.Height, format, (void*)bitmap.GetPixels());
        return new Rect(new Vector2(x + 1, y + 1) / _side, new Vector2(x + 1 + width, y + 1 + height) / _side);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(s =>
            s.Height >= height && s.Height <= height * 1.3f + 8 && s.Used + width <= _side
        );
        if (index < 0)
        {
            if (Bottom + height > _side)
                Clear();
            index = _shelves.Count;
            _shelves.Add((Bottom, height, 0));
        }
        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Top);
    }

    private int Bottom => _shelves is [.., var last] ? last.Top + last.Height : 0;

    private void Clear()
    {
        _quads.Submit();
        var side = Math.Abs(Time.Frame - _clearedAt) < Thrashing ? LargestSide : UsualSide;
        if (side != _side)
        {
            Rlgl.UnloadTexture(_quads.Texture);
            (_side, _quads.Texture) = (side, Gl.CreateTexture(side, side));
        }
        _clearedAt = Time.Frame;
        _shelves.Clear();
        Cleared?.Invoke();
    }
}
