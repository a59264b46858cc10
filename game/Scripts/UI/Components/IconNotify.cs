namespace Broodkeeper.UI;

/// <summary>A marker that clings to the edge of the screen and points at something beyond it.</summary>
/// <param name="background">Turns; at rest it points down.</param>
public sealed class IconNotify(Element rectTransform, Element background) : Behaviour
{
    private const float Reach = 0.44f; // of the screen's size, from its centre

    public void ShowIcon()
    {
        rectTransform.SetActive(true);
        rectTransform.KillTweens();
        rectTransform.TweenScale(0.7f, 0.2f).Ease(Ease.OutBack);
    }

    public void HideIcon()
    {
        rectTransform.KillTweens();
        rectTransform.TweenScale(0, 0.1f).OnComplete(() => rectTransform.SetActive(false));
    }

    public void UpdatePosition(Vector2 screenSize, Vector2 objectPosition)
    {
        var place = Vector2.Clamp(objectPosition, -Reach * screenSize, Reach * screenSize);
        var beyond = (objectPosition - place).Normalized;
        var angle = beyond == Vector2.Zero ? 0 : Vector3.Angle(-Vector3.UnitY, beyond.OnCanvas);
        rectTransform.AnchoredPosition = place;
        background.Angle = place.X > 0 ? angle : -angle;
    }
}
