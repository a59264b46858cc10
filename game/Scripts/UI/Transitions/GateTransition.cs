/*
 * Show puts both halves outside, moves them to their rest positions and then opens the group to
 * the pointer; Hide moves them out again. Both go through Move, which closes the group, starts
 * three tweens together and returns a wait of the same length. The rest positions and background
 * colour are read at construction, so the parts must already stand and look as they should when
 * shown.
 */
namespace Broodkeeper.UI;

/// <summary>Slides a screen's two halves in from beyond its top and bottom edges, while its background fades in.</summary>
public sealed class GateTransition(Group canvasGroup, Image background, Element top, Element bottom, float duration)
    : ITransition
{
    private readonly Color _backgroundColor = background.Color;
    private readonly Vector2 _topRest = top.AnchoredPosition;
    private readonly Vector2 _bottomRest = bottom.AnchoredPosition;
    /// <summary>
    /// Half the group's height plus a sixth. A height of 1080 gives 540 + 180 = 720, so a top half
    /// 600 high waits at Y = 300 + 720 = 1020, and a bottom half of that height at -1020.
    /// </summary>
    private readonly int _halfHeight = (int)canvasGroup.Size.Y / 2 + (int)canvasGroup.Size.Y / 6;

    public bool InTransition { get; private set; }

    private Vector2 TopAway => _topRest with { Y = top.Size.Y / 2 + _halfHeight };
    private Vector2 BottomAway => _bottomRest with { Y = -(bottom.Size.Y / 2 + _halfHeight) };

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        // The starting state is set before Move, since the tweens are given only their targets.
        canvasGroup.Alpha = 1;
        background.Color = _backgroundColor.WithAlpha(0);
        (top.AnchoredPosition, bottom.AnchoredPosition) = (TopAway, BottomAway);
        yield return Move(_backgroundColor, Ease.OutSine, _topRest, _bottomRest);
        canvasGroup.SetInteractive(true);
        InTransition = false;
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        yield return Move(_backgroundColor.WithAlpha(0), Ease.InSine, TopAway, BottomAway);
        InTransition = false;
        onEnd?.Invoke();
    }

    /// <summary>
    /// InTransition is set here but cleared by the caller after the wait. Only Show makes the group
    /// interactive again, so it stays closed after Hide.
    /// </summary>
    private Wait Move(Color color, Ease colorEase, Vector2 topTo, Vector2 bottomTo)
    {
        canvasGroup.SetInteractive(false);
        InTransition = true;
        background.TweenColor(color, duration).Ease(colorEase).RealTime();
        top.TweenAnchoredPosition(topTo, duration).Ease(Ease.OutSine).RealTime();
        bottom.TweenAnchoredPosition(bottomTo, duration).Ease(Ease.OutSine).RealTime();
        return Wait.RealSeconds(duration);
    }
}
