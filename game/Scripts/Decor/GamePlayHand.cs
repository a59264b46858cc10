/*
 * Follows the pointer, shrinking to 0.9 on a press and growing back to 1 on release. Without
 * IsCreative, OnStarted starts a bobbing hint, and Update kills it and switches the node off.
 */
namespace Broodkeeper.Decor;

/// <summary>The recording finger that dips with each press.</summary>
public sealed class GamePlayHand : RecordingHand
{
    private const float PressedScale = 0.9f;
    private const float PulseSeconds = 0.1f;
    private static readonly Vector2 HintEnd = new(-60, 90);

    private Tween? _hint;

    protected override void OnStarted()
    {
        if (IsCreative)
            Center();
        else
            _hint = Bob(HintEnd);
    }

    protected override void Update()
    {
        if (!IsCreative)
        {
            _hint?.Kill();
            Node.SetActive(false);
            return;
        }

        FollowPointer();
        if (Input.Current.WasPressed)
            Pulse(1, PressedScale);
        else if (Input.Current.WasReleased)
            Pulse(PressedScale, 1);
    }

    private void Pulse(float from, float to)
    {
        // Ends a pulse still running, so a quick release does not compete with the press over the
        // scale.
        Rect.KillTweens();
        Rect.LocalScale = new Vector3(from);
        Rect.TweenScale(to, PulseSeconds).RealTime();
    }
}
