using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>A texture to draw into, remade whenever another size is asked for.</summary>
internal sealed partial class RenderTarget(bool hasDepth)
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private uint _framebuffer;
    private (int Width, int Height) _size;

    public uint Texture { get; private set; }

    public Surface Begin(int width, int height, Color background)
    {
        var surface = At(width, height);
        surface.Clear(background);
        return surface;
    }

    /// <summary>Takes on the other's size, and its colours within a box or else everywhere; and is left bound.</summary>
    public void Copy(RenderTarget source, PixelBox? box = null)
    {
        var surface = At(source._size.Width, source._size.Height);
        var (x, y, width, height) = box ?? surface.Box;
        // A copy is clipped like a drawing.
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, source._framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, _framebuffer);
        Blit(x, y, x + width, y + height, x, y, x + width, y + height, ColorBuffer);
        surface.Bind();
    }

    /// <summary>The whole of the target, at the size asked for.</summary>
    private Surface At(int width, int height)
    {
        if (_size != (width, height))
            Resize(width, height);
        return new Surface(_framebuffer, new PixelBox(0, 0, width, height));
    }

    private void Resize(int width, int height)
    {
        if (_framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(_framebuffer);
            Rlgl.UnloadTexture(Texture);
        }
        (_size, _framebuffer, Texture) = ((width, height), Rlgl.LoadFramebuffer(), Gl.CreateTexture(width, height));
        Attach(Texture, Rl.FramebufferAttachType.ColorChannel0, Rl.FramebufferAttachTextureType.Texture2D);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Attach(depth, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Renderbuffer);
        }
    }

    private void Attach(uint image, Rl.FramebufferAttachType role, Rl.FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(_framebuffer, image, role, kind, 0);

    // The binding leaves out the native function's arguments. It copies from the framebuffer bound for reading to the
    // one bound for drawing, texel for texel.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int fromX,
        int fromY,
        int fromRight,
        int fromTop,
        int toX,
        int toY,
        int toRight,
        int toTop,
        int buffers
    );
}
