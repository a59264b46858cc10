namespace Broodkeeper.Scenes;

/// <summary>The type scale, in canvas units. The smallest is 15 pixels in a window 540 wide.</summary>
public static class TextSize
{
    public const float Small = 44;
    public const float Body = 54;
    public const float Large = 68;
    public const float Title = 88;
    public const float Huge = 128;
}
