/*
 * Follows the pointer and swaps the finger's picture between HandUp and HandDown. ShowHand turns
 * the finger, pops it to twice its size and bobs it until HideHand shrinks it away. Both animate
 * the same Finger, so each kills its running tweens first.
 */
namespace Broodkeeper.Decor;

/// <summary>The recording finger that changes its picture while pressed, and can point at a place.</summary>
public sealed class WhiteHand : RecordingHand
{
    private const float PopSeconds = 0.3f;
    private const float PointingScale = 2;
    private static readonly Vector2 UnderPointer = new(0, -60);
    private static readonly Vector2 PointingFar = new(0, -350);
    private static readonly Vector2 PointingNear = new(0, -200);

    public required Sprite HandUp { get; init; }
    public required Sprite HandDown { get; init; }

    public void ShowHand(Vector2 position, float zRotation)
    {
        Finger.KillTweens();
        Finger.SetActive(true);
        (Rect.Angle, Rect.AnchoredPosition, Finger.AnchoredPosition) = (zRotation, position, PointingFar);
        // Bobbing waits for the pop to finish, then swings between the far offset set above, -350,
        // and the near one, -200.
        Finger.TweenScale(PointingScale, PopSeconds).Ease(Ease.OutBack).OnComplete(() => Bob(PointingNear));
    }

    public void HideHand()
    {
        // Ends the bobbing too, which otherwise loops forever.
        Finger.KillTweens();
        Finger.TweenScale(0, PopSeconds).OnComplete(() => Finger.SetActive(false));
    }

    protected override void OnStarted()
    {
        Node.SetActive(IsCreative);
        if (!IsCreative)
            return;
        Center();
        (Finger.AnchoredPosition, Finger.LocalScale) = (UnderPointer, Vector3.One);
    }

    protected override void Update()
    {
        FollowPointer();
        Finger.Sprite = Input.Current.IsDown ? HandDown : HandUp;
    }
}
