using Broodkeeper.Engine.UI;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The test interstitial. Its main button closes it.</summary>
internal sealed class DummyInterstitialAd : DummyAdPage
{
    public DummyInterstitialAd(TestAdTheme theme)
        : base(theme, "TestAd_Interstitial", fieldRows: 1) =>
        AddButton(theme.MainButton, "close-button", "TestAd_Continue", 88, depth: 1690, OnClose).Sized(1080, 240);
}
