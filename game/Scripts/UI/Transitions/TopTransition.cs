namespace Broodkeeper.UI;

/// <summary>Stamps a top-anchored banner onto the screen, flashes it, and lets it settle up into its place.</summary>
public sealed class TopTransition(Element banner, Image blinkImage, Rect reference, Color blinkColor, float duration)
    : ITransition
{
    private const float Beat = 0.15f; // seconds
    private const float Rise = 0.1f; // seconds, of the flash

    private readonly Vector2 _rest = banner.Hidden().AnchoredPosition;
    private readonly Vector3 _scale = banner.LocalScale;

    public bool InTransition { get; private set; }

    /// <summary>Ends when the banner has been stamped; it goes on settling afterwards.</summary>
    public IEnumerator<Wait> Show(Action? onEnd)
    {
        InTransition = true;
        banner.ResetScale(2 * _scale);
        banner.SetActive(true);
        banner.AnchoredPosition = _rest with { Y = -reference.Height / 3 };
        blinkImage.Flash(blinkColor, delay: duration / 3, Rise, hold: Beat - Rise, fade: duration / 2);
        Tween
            .Sequence()
            .Append(banner.TweenScale(1.2f * _scale, duration).Ease(Ease.OutBack))
            .Insert(1.5f * duration, banner.TweenAnchoredPosition(_rest, duration).Ease(Ease.Linear))
            .Insert(1.5f * duration + Beat, banner.TweenScale(_scale, duration).Ease(Ease.Linear))
            .RealTime();
        yield return Wait.RealSeconds(duration);
        InTransition = false;
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        InTransition = true;
        banner.TweenAnchoredPosition(_rest with { Y = banner.Size.Y / 2 }, duration).Ease(Ease.InBack, 3.5f).RealTime();
        yield return Wait.RealSeconds(duration);
        banner.SetActive(false);
        InTransition = false;
        onEnd?.Invoke();
    }
}
