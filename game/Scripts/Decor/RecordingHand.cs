namespace Broodkeeper.Decor;

/// <summary>A finger on the screen that shows the pointer while a promotional video is recorded.</summary>
public abstract class RecordingHand : Behaviour
{
    /// <summary>Switches the finger on; players never see it.</summary>
    public bool IsCreative { get; init; }
    public required Element Rect { get; init; }
    public required Image Finger { get; init; }
    public required AudioSource TapSound { get; init; }

    protected void Center()
    {
        Rect.SetAnchors(Anchor.Center, Anchor.Center);
        (Rect.Pivot, Rect.Angle) = (Anchor.Center, 0);
    }

    protected void FollowPointer()
    {
        Rect.AnchoredPosition = Input.Current.Pointer;
        if (Input.Current.WasPressed && !TapSound.IsPlaying)
            TapSound.Play();
    }

    protected Tween Bob(Vector2 to) =>
        Finger.TweenAnchoredPosition(to, 1).Ease(Ease.InSine).Loops(Tween.Forever, LoopMode.Yoyo);
}
