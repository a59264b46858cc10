/*
 * Builds one canvas with two pointer hands, each made by Hand from a sprite and then driven by its
 * own component. Both start with IsCreative off and share the canvas, the size and the tap sound's
 * source.
 */
namespace Broodkeeper.Scenes;

/// <summary>The two fingers for promotional videos. Setting <c>IsCreative</c> on one shows it.</summary>
public static class RecordingHandsBuilder
{
    private const int AboveAll = 1000;
    private const float Size = 240;

    public static void Build(Node parent, SoundDataObject sounds)
    {
        var canvas = new Canvas(parent) { Name = "Recording hands", Order = AboveAll };

        var (rect, finger, tap) = Hand(canvas, Icons.Finger, sounds);
        rect.Add(
            new GamePlayHand
            {
                IsCreative = false,
                Rect = rect,
                Finger = finger,
                TapSound = tap,
            }
        );

        (rect, finger, tap) = Hand(canvas, Icons.Hand, sounds);
        // This hand also swaps sprites, so it starts with the same one as HandUp.
        rect.Add(
            new WhiteHand
            {
                IsCreative = false,
                Rect = rect,
                Finger = finger,
                TapSound = tap,
                HandUp = Icons.Hand,
                HandDown = Icons.HandPressed,
            }
        );
    }

    /// <summary>
    /// The picture is a child of rect, shifted by 24 and -100.8, so moving rect carries it along at
    /// that offset.
    /// </summary>
    private static (Element Rect, Image Finger, AudioSource Tap) Hand(
        Canvas canvas,
        Sprite sprite,
        SoundDataObject sounds
    )
    {
        var rect = new Element(canvas).Sized(Size);
        var finger = new Image(rect, sprite).Sized(Size).At(Size * 0.1f, -Size * 0.42f);
        // A missing PickUp sound leaves the clip null, but one that is found must hold at least
        // one clip.
        return (
            rect,
            finger,
            rect.Add(new AudioSource { Bus = sounds.Effects, Clip = sounds.Find(SoundFxType.PickUp)?.Clips[0] })
        );
    }
}
