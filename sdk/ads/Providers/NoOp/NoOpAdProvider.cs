namespace Tarvo.Sdk.Ads;

/// <summary>Stands in for a kind of ad that no family offers: every load fails, and nothing else ever happens.</summary>
// csharpier-ignore
internal abstract class NoOpAdProvider
{
    /// <summary>
    /// The only event that keeps its subscribers, because it is the only one raised; the others
    /// discard them.
    /// </summary>
    public event Action<IAdInfo>? AdLoadFailed;
    public event Action<IAdInfo>? AdLoaded
    {
        add { }
        remove { }
    }
    public event Action<IAdInfo>? AdShown
    {
        add { }
        remove { }
    }
    public event Action<IAdInfo>? AdShowFailed
    {
        add { }
        remove { }
    }
    public event Action<IAdInfo>? AdHidden
    {
        add { }
        remove { }
    }
    public event Action<IAdInfo>? AdClicked
    {
        add { }
        remove { }
    }
    public event Action<AdRevenueData>? AdRevenuePaid
    {
        add { }
        remove { }
    }
    public event Action<IAdInfo, IAdReward>? AdRewardEarned
    {
        add { }
        remove { }
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public bool CanShowAd(string adUnitId) => false;

    public void ShowAd(string adUnitId, string? placementName) { }

    public Task<bool> LoadAdAsync(string adUnitId) => FailLoad(adUnitId, null);

    protected Task<bool> FailLoad(string adUnitId, string? placementName)
    {
        // Raised before the task is returned, so listeners run inside the load call, on the
        // caller's thread.
        AdLoadFailed?.Invoke(new NoOpAdInfo(adUnitId, placementName));
        return Task.FromResult(false);
    }
}
