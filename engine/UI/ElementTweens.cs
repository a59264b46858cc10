namespace Broodkeeper.Engine.UI;

/// <summary>Tweens of elements. Each starts from the value of the moment and has its element as its target.</summary>
public static class ElementTweens
{
    public static Tween TweenAnchoredPosition(this Element element, Vector2 to, float seconds) =>
        Tween.Value(() => element.AnchoredPosition, to, seconds, at => element.AnchoredPosition = at).Target(element);

    /// <summary>Turns the whole way to the angle, even beyond a full turn.</summary>
    public static Tween TweenAngle(this Element element, float to, float seconds) =>
        Tween.Value(() => element.Angle, to, seconds, angle => element.Angle = angle).Target(element);

    public static Tween TweenAlpha(this IFading element, float to, float seconds) =>
        Tween.Value(() => element.Alpha, to, seconds, alpha => element.Alpha = alpha).Target(element);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Value(() => graphic.Color, to, seconds, color => graphic.Color = color).Target(graphic);

    public static Tween TweenAdditive(this Image image, Color to, float seconds) =>
        Tween.Value(() => image.Additive, to, seconds, color => image.Additive = color).Target(image);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(() => image.FillAmount, to, seconds, amount => image.FillAmount = amount).Target(image);
}
