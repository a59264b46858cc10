namespace Broodkeeper.UI;

/// <summary>The quick light with which a card or a bar answers, on real time. The times are in seconds.</summary>
public static class Flashes
{
    public const float In = 0.05f;
    public const float Hold = 0.06f;
    public const float Out = 0.5f;

    /// <summary>Answers the fading half, which ends last.</summary>
    public static Tween Flash(this Image image, Color color)
    {
        image.TweenAdditive(color, In).RealTime();
        return image.TweenAdditive(Color.Black, Out).Delay(Hold).RealTime();
    }
}
