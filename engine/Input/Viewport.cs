namespace Broodkeeper.Engine;

/// <summary>The portrait picture in canvas units, origin at the centre and y up, whatever the window's size.</summary>
public static class Viewport
{
    public const float Width = 1536;
    public const float Height = Width * 16 / 9;

    public static Vector2 Size => new(Width, Height);
}
