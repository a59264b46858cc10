namespace Broodkeeper.Desktop;

/// <summary>A texture to draw into, remade whenever another size is asked for.</summary>
internal sealed class RenderTarget(bool hasDepth)
{
    private uint _framebuffer;
    private (int Width, int Height) _size;

    public uint Texture { get; private set; }

    public Surface Begin(int width, int height, Color background)
    {
        if (_size != (width, height))
            Resize(width, height);
        var surface = new Surface(_framebuffer, new PixelBox(0, 0, width, height));
        surface.Clear(background);
        return surface;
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
}
