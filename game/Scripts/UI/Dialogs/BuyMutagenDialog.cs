/*
 * Offers a set amount of mutagen for a video. Each show picks either the offer or its replacement
 * by whether a video is available at that moment. A click hands the video request two callbacks:
 * Grant, which adds the mutagen and hides the dialog, and a plain hide.
 */
namespace Broodkeeper.UI;

/// <summary>Opens wherever mutagen is short, and offers some for a video.</summary>
public sealed class BuyMutagenDialog : SimpleDialog
{
    public required VideoRequest Video { get; init; }
    public required int MutagenAdShop { get; init; }
    public required Element AdPart { get; init; }
    public required Label AdCount { get; init; }
    public required Button AdButton { get; init; }

    /// <summary>Takes the offer's place while there is no video.</summary>
    public required Element NoAdPart { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        AdPart.SetActive(Video.IsAvailable);
        NoAdPart.SetActive(!AdPart.ActiveSelf);
        AdCount.Text = $"{MutagenAdShop}";
    }

    protected override void Init() => AdButton.Clicked += WatchVideo;

    private void WatchVideo()
    {
        // A press during a show or hide transition is ignored.
        if (CanHide)
            Video.Show(RewardAdType.MutagenShop, Grant, HideDialog);
    }

    private void Grant()
    {
        GameManager.Instance.ChangeMutagen(MutagenAdShop);
        HideDialog();
    }
}
