namespace Broodkeeper.UI;

/// <summary>A message that fades in, stays a while and fades out, also while the game is paused.</summary>
public sealed class Notice(Node parent) : Group(parent)
{
    private const float FadeDuration = 0.3f;

    public void Show(float hold)
    {
        this.KillTweens();
        SetActive(true);
        Alpha = 0;
        this.TweenAlpha(1, FadeDuration).RealTime();
        this.TweenAlpha(0, FadeDuration).Delay(hold).RealTime().OnComplete(Dismiss);
    }

    public void Dismiss()
    {
        this.KillTweens();
        SetActive(false);
    }
}
