/*
 * Wraps the low-level graphics calls for blending, culling, vertex attributes, colour packing and
 * textures. The blend methods pass through UseFactors, except that opaque drawing just turns
 * blending off. Nothing here remembers what was set: a choice lasts in the graphics library until
 * another call replaces it, so callers set what they need before they draw.
 */
namespace Broodkeeper.Desktop;

/// <summary>The few pieces of graphics state that the renderer switches.</summary>
internal static class Gl
{
    public const int SignedByte = 0x1400;
    public const int Byte = 0x1401;
    public const int Float = 0x1406;

    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Sum = 0x8006;
    private const int Greatest = 0x8008;

    /// <summary>Sources are premultiplied by their alpha. The library unbinds the shader and texture, so do this first.</summary>
    public static void UseBlend(Blend blend)
    {
        if (blend == Blend.Opaque)
            Rlgl.DisableColorBlend();
        else if (blend == Blend.Additive)
            UseFactors(One, One, Zero, Sum);
        else
            UseFactors(One, OneMinusSourceAlpha, One, Sum);
    }

    /// <summary>
    /// The target keeps its colour and alpha, so a draw changes only depth; MeshDrawer.DrawFaded
    /// uses this for its first pass.
    /// </summary>
    public static void KeepColor() => UseFactors(Zero, One, Zero, Sum);

    /// <summary>
    /// With this equation the factors are ignored, and each channel keeps the larger of source and
    /// target.
    /// </summary>
    public static void KeepGreatest() => UseFactors(One, One, One, Greatest);

    /// <summary>The engine's faces run clockwise, the library's the other way.</summary>
    public static void CullBackFaces(bool isMirrored)
    {
        Rlgl.EnableBackfaceCulling();
        // Mode 0 culls the library's front faces, which are the engine's back ones. Mirroring
        // reverses the winding, so it takes mode 1.
        Rlgl.SetCullFace(isMirrored ? 1 : 0);
    }

    public static void Attribute(uint index, int count, int type, int stride, int offset)
    {
        // Integer types are normalized: a signed byte of 127 reaches the shader as 1. The
        // attribute reads from the vertex buffer bound at this moment.
        Rlgl.SetVertexAttribute(index, count, type, type != Float, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    public static uint Pack(Color color)
    {
        // Adding a half makes the casts below round to nearest: 0.5 becomes 128, and 1 becomes
        // 255.5, cut to 255.
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>A colour texture that filters smoothly and does not repeat.</summary>
    public static unsafe uint CreateTexture(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, Rl.PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    private static void UseFactors(int source, int destination, int sourceAlpha, int equation)
    {
        Rlgl.EnableColorBlend();
        // This only stores the factors; SetBlendMode then applies them, so the order matters.
        Rlgl.SetBlendFactorsSeparate(source, destination, sourceAlpha, destination, equation, equation);
        Rlgl.SetBlendMode(Rl.BlendMode.CustomSeparate);
    }
}
