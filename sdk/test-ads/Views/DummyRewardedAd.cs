using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The test video. Its main button grants the reward that its two extra fields describe.</summary>
internal sealed class DummyRewardedAd : DummyAdPage
{
    private readonly TextField _rewardName;
    private readonly IntegerField _amount;

    public DummyRewardedAd(TestAdTheme theme)
        : base(theme, "TestAd_Rewarded", fieldRows: 2)
    {
        new Image(Picture, theme.RewardIcon) { Angle = -10 }
            .Sized(340)
            .At(Anchor.BottomRight, -30, 150);
        AddButton(theme.MainButton, "grant-reward-button", "TestAd_Grant", 88, depth: 1570, OnGrantRewardButtonClicked)
            .Sized(1080, 240);
        AddButton(theme.PlainButton, "close-button", "TestAd_Decline", 54, depth: 1820, OnClose).Sized(800, 156);

        _rewardName = AddField("reward-name-field", "TestAd_RewardName");
        _amount = AddField("amount-field", "TestAd_Amount", (cell, size) => new IntegerField(cell, theme.Field, size));
        (_rewardName.Text, _amount.Value) = ("reward", 1);
    }

    /// <summary>Set just before the page closes, if it was granted.</summary>
    public IAdReward? Reward { get; private set; }

    private void OnGrantRewardButtonClicked()
    {
        Reward = new AdReward(_rewardName.Text, _amount.Value, AdInfo?.PlacementName);
        OnClose();
    }
}
