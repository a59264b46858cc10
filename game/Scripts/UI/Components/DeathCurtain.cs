namespace Broodkeeper.UI;

/// <summary>Darkens the screen for a moment, so that the player can be moved unseen.</summary>
public sealed class DeathCurtain(Image curtain) : Singleton<DeathCurtain>
{
    private const float FadeDuration = 0.3f;

    /// <param name="callback">Runs when the screen is fully dark.</param>
    public void Show(Action? callback)
    {
        curtain.TweenAlpha(1, FadeDuration).OnComplete(callback);
        curtain.TweenAlpha(0, FadeDuration).Delay(0.5f);
    }
}
