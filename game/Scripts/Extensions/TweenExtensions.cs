namespace Broodkeeper.Extensions;

public static class TweenExtensions
{
    /// <summary>Activates an image or a group and fades it, on real time if <paramref name="unscaled"/>.</summary>
    public static Tween TweenAlpha<T>(
        this T element,
        float from,
        float to,
        float duration,
        Ease ease,
        bool turnOffInEnd = false,
        bool unscaled = false
    )
        where T : Element, IFading
    {
        element.SetActive(true);
        element.Alpha = from;
        return element
            .TweenAlpha(to, duration)
            .Ease(ease)
            .RealTime(unscaled)
            .OnComplete(turnOffInEnd ? () => element.SetActive(false) : null);
    }

    /// <summary>Activates a node and grows it from nothing to a scale of 1.</summary>
    public static Tween PopIn(this Node node, float duration, Ease ease = Ease.OutBack)
    {
        node.SetActive(true);
        node.LocalScale = Vector3.Zero;
        return node.TweenScale(1, duration).Ease(ease);
    }
}
