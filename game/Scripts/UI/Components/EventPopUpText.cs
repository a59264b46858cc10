namespace Broodkeeper.UI;

/// <summary>An announcement in the middle of the screen, which fades in on a glow, stays, and fades out.</summary>
public sealed class EventPopUpText(Label text, Image glow) : Behaviour
{
    private const float FadeDuration = 0.5f;
    private const float GlowDelay = 0.3f;

    private Tween? _showing;

    public void ShowText(string message, float showTime)
    {
        // The end of an earlier message would cut this one short.
        _showing?.Kill();
        text.Text = message;
        text.Color = glow.Color = Color.White.WithAlpha(0);
        Node.SetActive(true);
        _showing = Tween
            .Sequence()
            .Insert(0, text.TweenAlpha(1, FadeDuration).Ease(Ease.InSine))
            .Insert(GlowDelay, glow.TweenAlpha(1, FadeDuration).Ease(Ease.InSine))
            .Insert(showTime + GlowDelay, text.TweenAlpha(0, FadeDuration).Ease(Ease.OutSine))
            .Join(glow.TweenAlpha(0, FadeDuration).Ease(Ease.OutSine))
            .Target(this)
            .OnComplete(() => Node.SetActive(false));
    }
}
