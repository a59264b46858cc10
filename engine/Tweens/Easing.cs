namespace Broodkeeper.Engine;

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    /// <summary>Takes a back ease a tenth beyond its end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The share of the change that is done at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>A fall and three rebounds, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, reach) = (0f, 1f);
        while (time > apex + reach && reach > 0.125f)
            (apex, reach) = (apex + reach * 1.5f, reach / 2);
        return 1 - reach * reach + (time - apex) * (time - apex);
    }
}
