/*
 * Both routines start a real-time tween and then wait out the same duration themselves, so their
 * end does not hang on the tween's completion; SimpleDialogTransition runs them inside its own.
 */
namespace Broodkeeper.UI;

/// <summary>Pops a panel between nothing and the scale it has when the transition is made.</summary>
public class ScaleTransition(Element dialog, float duration) : ITransition
{
    /// <summary>
    /// Read once, at construction: a dialog that is scaled to zero at that moment would pop to
    /// nothing.
    /// </summary>
    private readonly Vector3 _shownScale = dialog.LocalScale;

    public bool InTransition { get; private set; }

    protected float FadeDuration => duration;

    public virtual IEnumerator<Wait> Show(Action? onEnd)
    {
        InTransition = true;
        dialog.ResetScale(Vector3.Zero);
        dialog.SetActive(true);
        dialog.TweenScale(_shownScale, duration).Ease(Ease.OutBack).RealTime();
        yield return Wait.RealSeconds(duration);
        InTransition = false;
        onEnd?.Invoke();
    }

    public virtual IEnumerator<Wait> Hide(Action? onEnd)
    {
        InTransition = true;
        // A pop-in that is still running would pull the scale the other way.
        dialog.KillTweens();
        dialog.TweenScale(0, duration).Ease(Ease.InBack).RealTime().OnComplete(() => dialog.SetActive(false));
        yield return Wait.RealSeconds(duration);
        onEnd?.Invoke();
        InTransition = false;
    }
}
