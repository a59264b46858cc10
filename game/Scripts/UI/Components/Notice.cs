namespace Broodkeeper.UI;

/// <summary>A message that fades in, stays a while and fades out, also while the game is paused.</summary>
public sealed class Notice(Node parent) : Group(parent)
{
    private const float FadeDuration = 0.3f;

    /// <param name="hold">How long it stays fully shown between its fades.</param>
    /// <param name="cutAfter">Hides it outright this long after it began, whether or not it has faded.</param>
    public void Show(float hold, float? cutAfter = null)
    {
        this.KillTweens();
        SetActive(true);
        Alpha = 0;
        this.TweenAlpha(1, FadeDuration).RealTime();
        this.TweenAlpha(0, FadeDuration).Delay(FadeDuration + hold).RealTime().OnComplete(Dismiss);
        if (cutAfter is { } seconds)
            Tween.After(seconds, Dismiss).Target(this).RealTime();
    }

    public void Dismiss()
    {
        this.KillTweens();
        SetActive(false);
    }
}
