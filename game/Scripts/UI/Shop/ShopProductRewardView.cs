/*
 * Keeps the reward given to Init and copies its image and readable amount onto the card, then
 * again on each Refresh.
 */
namespace Broodkeeper.UI;

/// <summary>One of the rewards listed on an offer's card.</summary>
public sealed class ShopProductRewardView(Image rewardImage, Label amountText) : Behaviour
{
    private RewardData? _rewardData;

    public void Init(RewardData rewardData)
    {
        _rewardData = rewardData;
        Refresh();
    }

    public void Refresh()
    {
        // Without an earlier Init the image and text stay as they were.
        if (_rewardData is null)
            Log.Error("ShopProductRewardView is expecting rewardData, call Init first.");
        else
            (rewardImage.Sprite, amountText.Text) = (_rewardData.Image, _rewardData.ReadableAmount);
    }
}
