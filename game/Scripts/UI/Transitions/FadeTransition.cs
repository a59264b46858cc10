/*
 * Changes the group's alpha frame by frame over a duration in real time. Show and Hide share Fade,
 * which holds InTransition while it runs; a call made meanwhile ends at once, without its onEnd.
 */
namespace Broodkeeper.UI;

/// <summary>Fades a group evenly, and opens it to the pointer only while it is fully shown.</summary>
public sealed class FadeTransition(Group canvasGroup, float duration) : ITransition
{
    public bool InTransition { get; private set; }

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        if (InTransition)
            yield break;
        yield return Wait.For(Fade(0, 1));
        canvasGroup.SetInteractive(true);
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        if (InTransition)
            yield break;
        canvasGroup.SetInteractive(false);
        yield return Wait.For(Fade(1, 0));
        onEnd?.Invoke();
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        InTransition = true;
        for (var timer = 0f; timer <= duration; timer += Time.RealDeltaTime)
        {
            canvasGroup.Alpha = Maths.Lerp(from, to, timer / duration);
            yield return Wait.Frame;
        }
        // The loop rarely lands on the exact end. With a duration of 0.25 and frames of 0.1,
        // fading in stops at 0.8, and this line completes it.
        canvasGroup.Alpha = to;
        InTransition = false;
    }
}
