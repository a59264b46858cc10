namespace Broodkeeper.UI;

/// <summary>The pop of a panel, while its background dims to the alpha it has when the transition is made.</summary>
public sealed class SimpleDialogTransition(Element dialog, Image background, float duration)
    : ScaleTransition(dialog, duration)
{
    private readonly float _shownAlpha = background.Alpha;

    public override IEnumerator<Wait> Show(Action? onEnd)
    {
        background.TweenAlpha(0, _shownAlpha, FadeDuration, Ease.OutSine, unscaled: true);
        yield return Wait.For(base.Show(onEnd));
    }

    public override IEnumerator<Wait> Hide(Action? onEnd)
    {
        background.TweenAlpha(_shownAlpha, 0, FadeDuration, Ease.InSine, turnOffInEnd: true, unscaled: true);
        yield return Wait.For(base.Hide(onEnd));
    }
}
