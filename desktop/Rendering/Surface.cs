namespace Broodkeeper.Desktop;

/// <summary>A place to draw: part of a framebuffer, of which 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, PixelBox Box)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(Box.X, Box.Y, Box.Width, Box.Height);
    }

    /// <summary>Binds it, and clears the whole framebuffer.</summary>
    public void Clear(Color color)
    {
        Bind();
        var bytes = Gl.Pack(color);
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
    }
}
