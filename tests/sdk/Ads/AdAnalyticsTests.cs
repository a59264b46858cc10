/*
 * Checks what is reported about ads: counts and firsts for watched ads, and ad views built from
 * paid revenue. The first test watches ads through the bridge, with a kill in between; the others
 * let a scripted mediation pay out and read the attribution journal through AdViews. Stored
 * preferences carry the counts and sums, and one test writes them directly.
 */
namespace Broodkeeper.Tests;

public sealed class AdAnalyticsTests
{
    private readonly ScriptedMediation _mediation = new();

    [Fact]
    public void Watched_ads_are_counted_and_firsts_are_told_once_a_run_and_once_ever()
    {
        using var run = new SdkRun();
        Watch();
        Assert.Equal(["rewarded_ad_first_taken_session", "rewarded_ad_first_taken_ever"], Firsts());
        run.Kill();
        Watch();
        Watch();
        Zentile.Bridge.ShowInterstitial("break");

        // Only events since the kill are listed here. The session's first is told again, the
        // rewarded ad's first ever is not, and the interstitial's is new.
        Assert.Equal(["rewarded_ad_first_taken_session", "interstitial_ad_first_watched_ever"], Firsts());
        // This list spans both runs. RV_watched_2 arrives with the first video after the kill, so
        // the count behind it has outlived the run.
        Assert.Equal(
            [
                "rv_watched",
                "count_rv-is_watched",
                "RV_watched_2",
                "rv_watched",
                "count_rv-is_watched",
                "count_2rv_watched",
                "rv_watched",
                "count_rv-is_watched",
                "IS_watched_1",
                "is_watched",
                "count_rv-is_watched",
            ],
            run.Attributed()
        );
        Assert.Equal((3, 1), (Analytics.RewardedAdsWatched, Analytics.InterstitialAdsWatched));

        void Watch()
        {
            run.Run(3.1f);
            Zentile.Bridge.ShowRewardedVideoAd("shop");
            run.Tap("grant-reward-button");
        }

        IEnumerable<string> Firsts() =>
            run.Tracked.Select(tracked => tracked.EventName).Where(name => name.Contains("first"));
    }

    /// <summary>
    /// With a cadence of 3 the payments add up: three bring 0.03, five bring 0.06, which passes
    /// 0.05 and is sent, and the last two are too few for another view, however large. A cadence of
    /// -2 judges each payment alone, so 0.01 is dropped and 0.02 is sent, not 0.03. A negative
    /// payment is sent as 0.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 0.01, -1 }, new[] { "0.01", "0" })]
    [InlineData("null", new[] { 0.01 }, new[] { "0.01" })]
    [InlineData("{ Enabled: false }", new[] { 0.01 }, new string[0])]
    [InlineData("{ Cadence: -2, RevenueThreshold: 0.02 }", new[] { 0.01, 0.02 }, new[] { "0.02" })]
    [InlineData(
        "{ Cadence: 3, RevenueThreshold: 0.05 }",
        new[] { 0.01, 0.01, 0.01, 0.01, 0.02, 0.03, 0.5 },
        new[] { "0.06" }
    )]
    public void Revenue_becomes_ad_views_by_cadence_and_threshold(string settings, double[] paid, string[] sent)
    {
        using var run = _mediation.Run($"'sdk-attribution-ad-view': {{ RewardedVideoSettings: {settings} }}");

        foreach (var revenue in paid)
            _mediation.Videos.Pay(revenue);

        Assert.Equal(sent.Select(revenue => $"rewarded_video {revenue} USD"), AdViews(run));
        // The plain revenue event is logged for each payment, whether or not an ad view came of
        // it.
        Assert.Equal(paid.Length, run.Journal("events").Count(line => $"{line["name"]}" == "ad_revenue"));
    }

    [Fact]
    public void A_count_stored_above_a_lowered_cadence_is_sent_and_another_currency_is_refused()
    {
        using var run = _mediation.Run("'sdk-attribution-ad-view': { InterstitialSettings: { Cadence: 2 } }");
        // Four views and 0.4 are stored against a cadence of 2, so the count is already past the
        // mark. The next payment must still send the sum, 0.4 + 0.1 = 0.5.
        run.Host.Prefs.SetInt("tarvo_interstitial_accumulated_display", 4);
        run.Host.Prefs.SetString("tarvo_interstitial_accumulated_revenue", "0.4");
        _mediation.Interstitials.Pay(0.1);

        run.Host.Prefs.SetString("tarvo_interstitial_accumulated_currency", "EUR");
        _mediation.Interstitials.Pay(0.1);

        Assert.Equal(["interstitial 0.5 USD"], AdViews(run));
        Assert.Equal(
            ["Currency mismatch for ad type interstitial. Expected EUR but received USD."],
            run.Take(Severity.Error)
        );
        // Zero shows both that sending emptied the sum and that the refused payment was not added
        // to it.
        Assert.Equal("0", run.Host.Prefs.GetString("tarvo_interstitial_accumulated_revenue"));
    }

    /// <summary>
    /// Missing parameters turn into empty text, so an incomplete event shows up as a difference in
    /// the comparison and not as an exception.
    /// </summary>
    private static IEnumerable<string> AdViews(SdkRun run) =>
        from line in run.Journal("attribution")
        where $"{line["name"]}" == "af_ad_view"
        let parameters = line["data"]?["parameters"]
        select $"{parameters?["ad_type"]} {parameters?["revenue"]} {parameters?["currency"]}";
}
