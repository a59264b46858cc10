namespace Broodkeeper.UI;

/// <summary>The quick light with which a card or a bar answers, on real time. The times are in seconds.</summary>
public static class Flashes
{
    public const float In = 0.05f;
    public const float Hold = 0.06f;
    public const float Out = 0.5f;

    /// <summary>Answers the fading half, which ends last.</summary>
    public static Tween Flash(this Image image, Color color) => image.Flash(color, delay: 0, In, Hold, Out);

    /// <summary>Lights the image after the delay, holds, and fades back; answers the fading half.</summary>
    public static Tween Flash(this Image image, Color color, float delay, float rise, float hold, float fade)
    {
        image.TweenAdditive(color, rise).Delay(delay).Id(new FlashOf(image)).RealTime();
        return image.TweenAdditive(Color.Black, fade).Delay(delay + rise + hold).Id(new FlashOf(image)).RealTime();
    }

    /// <summary>Stops the image's flashes where they stand, and none of its other tweens.</summary>
    public static void StopFlashing(this Image image) => Tween.Kill(new FlashOf(image));

    private readonly record struct FlashOf(Image Image);
}
