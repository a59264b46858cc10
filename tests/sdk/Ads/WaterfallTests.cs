/*
 * Drives an ad waterfall of two units, high then low, against a scripted loader on the stepped
 * clock of an SdkRun. The helper at the end builds the waterfall and notes every unit asked with
 * the milliseconds since it was built, so the tests can read order, waits and number of passes
 * from one list.
 */
using Tarvo.Sdk.Logging;

namespace Broodkeeper.Tests;

public sealed class WaterfallTests : IDisposable
{
    private readonly SdkRun _run = new(
        "{ 'sdk-ads-rewarded-waterfall': { Ads: [{ AdUnitId: 'high' }, { AdUnitId: 'low' }] } }"
    );
    private readonly List<string> _asked = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Three_failed_passes_with_growing_delays_switch_the_waterfall_off()
    {
        var waterfall = Waterfall(() => false);

        _ = waterfall.LoadAd(CancellationToken.None);
        // A pass asks high once and low three times, with waits of 500 and 750 ms. Three passes
        // therefore end at 3 × 1250 = 3750 ms, between this run and the next one.
        _run.Run(3.7f);
        Assert.True(waterfall.IsInProgress);
        _run.Run(0.1f);
        // Had the waterfall still been on, this call would have added to the twelve entries.
        _ = waterfall.LoadAd(CancellationToken.None);

        Assert.Equal(["high 0", "low 0", "low 500", "low 1250", "high 1250", "low 1250", "low 1750"], _asked[..7]);
        Assert.Equal((12, 3, false), (_asked.Count, waterfall.FailedWaterfallAttempts, waterfall.IsInProgress));
    }

    [Fact]
    public async Task A_loader_that_throws_costs_one_pass_and_a_success_clears_the_count()
    {
        var waterfall = Waterfall(() => _asked.Count == 1 ? throw new InvalidDataException() : _asked.Count == 3);

        var loaded = await waterfall.LoadAd(CancellationToken.None);

        Assert.Equal(("low", 0), (loaded?.AdUnitId, waterfall.FailedWaterfallAttempts));
        Assert.Equal(["high 0", "high 0", "low 0"], _asked);
        Assert.Single(_run.Take(Severity.Error));
    }

    private AdWaterfall<RewardedWaterfallConfig> Waterfall(Func<bool> fills)
    {
        var start = _run.Clock.GetTimestamp();
        return new(
            unit =>
            {
                // Noted before fills() runs, because a script that looks at the count includes the
                // current ask: at 1 it throws, at 3 it fills.
                _asked.Add($"{unit} {_run.Clock.GetElapsedTime(start).TotalMilliseconds}");
                return Task.FromResult(fills());
            },
            Config.GetHandle<RewardedWaterfallConfig>(),
            LoggerFactory.Create(this)
        );
    }
}
