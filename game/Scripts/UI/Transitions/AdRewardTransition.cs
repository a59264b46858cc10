namespace Broodkeeper.UI;

/// <summary>Slides a backdrop in over a darkened world, then fades in the reward, pops it and sets its rays turning.</summary>
public sealed class AdRewardTransition(AdRewardTransition.Parts parts, float duration) : ITransition
{
    private const float DurationsPerTurn = 30;

    private readonly float _startAlpha = parts.Background.Alpha;

    public bool InTransition { get; private set; }

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        if (InTransition)
            yield break;
        InTransition = true;
        foreach (var element in parts.ElementsToScale)
            element.LocalScale = Vector3.Zero;
        parts.MovePart.SetActive(true);
        Slide(parts.From, parts.To, Ease.OutSine);
        parts.Background.TweenAlpha(0, _startAlpha, duration, Ease.OutSine, unscaled: true);
        parts.CanvasGroup.SetActive(true);
        yield return Wait.RealSeconds(duration);

        parts.CanvasGroup.TweenAlpha(0, 1, duration, Ease.OutSine, unscaled: true);
        PopIn();
        yield return Wait.RealSeconds(duration);

        var rays = parts.RotationPart;
        rays.TweenAngle(rays.Angle + 360, DurationsPerTurn * duration)
            .Ease(Ease.Linear)
            .Loops(Tween.Forever)
            .RealTime();
        parts.CanvasGroup.SetInteractive(true);
        InTransition = false;
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        if (InTransition)
            yield break;
        InTransition = true;
        parts.CanvasGroup.SetInteractive(false);
        Slide(parts.To, parts.From, Ease.InSine);
        parts.Background.TweenAlpha(_startAlpha, 0, duration, Ease.InSine, turnOffInEnd: true, unscaled: true);
        parts.RotationPart.KillTweens();
        parts.CanvasGroup.TweenAlpha(1, 0, duration, Ease.InSine, turnOffInEnd: true, unscaled: true);
        yield return Wait.RealSeconds(duration);

        parts.MovePart.SetActive(false);
        parts.CanvasGroup.SetActive(false);
        InTransition = false;
        onEnd?.Invoke();
    }

    /// <summary>The prize and its button grow from nothing, as when one prize gives way to the next.</summary>
    public void PopIn()
    {
        foreach (var element in parts.ElementsToScale)
        {
            element.LocalScale = Vector3.Zero;
            element.TweenScale(1, duration).Ease(Ease.OutSine).RealTime();
        }
    }

    private void Slide(Vector2 from, Vector2 to, Ease ease)
    {
        parts.MovePart.AnchoredPosition = from;
        parts.MovePart.TweenAnchoredPosition(to, duration).Ease(ease).RealTime();
    }

    /// <param name="From">The anchored position of <paramref name="MovePart"/> while it is away.</param>
    /// <param name="To">Its anchored position while it is shown.</param>
    public sealed record Parts(
        Image Background,
        Element MovePart,
        Vector2 From,
        Vector2 To,
        Group CanvasGroup,
        Element RotationPart,
        Element[] ElementsToScale
    );
}
