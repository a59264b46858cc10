/*
 * Finds an ad by asking the loader for one unit after another. A load runs up to the configured
 * number of passes; a pass tries the units in order, then the last one again after growing waits.
 * The first unit that fills ends everything, and the count of failed passes lives on between
 * loads.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>Tries each unit, retries the last with growing delays, and repeats the whole pass a few times.</summary>
public sealed class AdWaterfall<TConfig>(
    Func<string, Task<bool>> adLoader,
    IConfigHandle<TConfig> configHandle,
    ILogger logger
) : IAdWaterfall
    where TConfig : AdWaterfallConfig
{
    private readonly Func<string, Task<bool>> _adLoader = adLoader ?? throw new ArgumentNullException(nameof(adLoader));
    private readonly SdkRuntime _sdk = SdkRuntime.Current;
    /// <summary>
    /// A count rather than a flag, so that overlapping loads stay in progress until the last one
    /// ends.
    /// </summary>
    private int _adLoadInProgress;

    public int FailedWaterfallAttempts { get; private set; }
    public bool IsInProgress => _adLoadInProgress > 0;
    public IReadOnlyList<AdPlacementConfig> AdPlacements => configHandle.Config.Ads;

    public async Task<AdPlacementConfig?> LoadAd(CancellationToken cancellation)
    {
        configHandle.UpdateConfig();
        _adLoadInProgress++;
        try
        {
            for (var pass = 0; pass < configHandle.Config.MaxWaterfallAttempts; pass++)
            {
                cancellation.ThrowIfCancellationRequested();
                if (await RunPass(cancellation) is { } loaded)
                    return loaded;
            }
            return null;
        }
        finally
        {
            _adLoadInProgress--;
        }
    }

    private async Task<AdPlacementConfig?> RunPass(CancellationToken cancellation)
    {
        // Only a fill resets the count. With a limit of 3, three failed passes in a row make later
        // loads return null without asking for a unit.
        if (FailedWaterfallAttempts >= configHandle.Config.MaxWaterfallAttempts)
            return null;
        AdPlacementConfig? loaded = null;
        try
        {
            loaded = await LoadFirstUnit(cancellation);
        }
        catch (Exception exception) when (!_sdk.ExitToken.IsCancellationRequested)
        {
            // Whatever is thrown counts as a failed pass, unless the host is exiting; then it
            // reaches the caller.
            logger.LogError(exception);
        }
        FailedWaterfallAttempts = loaded is null ? FailedWaterfallAttempts + 1 : 0;
        return loaded;
    }

    private async Task<AdPlacementConfig?> LoadFirstUnit(CancellationToken cancellation)
    {
        // An empty list fails the pass at once.
        if (AdPlacements is not [.., var last])
            return null;
        foreach (var unit in AdPlacements)
            if (await _adLoader(unit.AdUnitId))
                return unit;

        for (var retry = 0; retry < configHandle.Config.ExtraLoadAttempts; retry++)
        {
            // With the default curve of 500 and 0.5 the waits are 500 and then 750 milliseconds. A
            // negative result becomes no wait.
            var milliseconds = Math.Max(0, (int)configHandle.Config.ExtraLoadDelay.GetExponentialGrowth(retry));
            await Task.Delay(TimeSpan.FromMilliseconds(milliseconds), _sdk.Clock, cancellation);
            if (await _adLoader(last.AdUnitId))
                return last;
        }
        return null;
    }
}
