namespace Broodkeeper.UI;

/// <summary>The red flash over the whole screen when the player is badly hurt.</summary>
public sealed class DamageOverlay(Image overlayImage)
{
    private Tween? _flash;

    /// <summary>Ignored while a flash runs.</summary>
    public void Impact(float duration, bool withDisable)
    {
        if (_flash is not { IsActive: true })
            _flash = overlayImage.TweenAlpha(1, 0, duration, Ease.InSine, turnOffInEnd: withDisable);
    }
}
