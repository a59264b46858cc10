using Tarvo.Sdk.MediationMax;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>What the three test providers share: the simulated load, and that they never earn anything.</summary>
internal abstract class DummyAdProvider(TestAdTheme theme, string kind, Func<DummyAdsConfig, TimeSpan> loadDuration)
{
    private readonly SdkRuntime _sdk = SdkRuntime.Current;

    public event Action<IAdInfo>? AdLoaded;
    public event Action<IAdInfo>? AdLoadFailed;

    public event Action<AdRevenueData>? AdRevenuePaid
    {
        add { }
        remove { }
    }

    protected TestAdTheme Theme => theme;
    protected ILogger Logger { get; } = LoggerFactory.Create("Tarvo.Sdk.Ads.Dummy");

    public Task InitializeAsync() => Task.CompletedTask;

    protected void Raise(Action<IAdInfo>? handlers, IAdInfo ad) => handlers.SafeInvoke(ad, Logger);

    /// <summary>Waits in real time, or shows a prompt; only a cancelled prompt fails.</summary>
    /// <param name="keep">Takes the ad in before anyone hears of it.</param>
    protected async Task<bool> SimulateLoad(string adUnitId, string? placementName, Action keep)
    {
        var config = Config.GetHandle<DummyAdsConfig>().Config;
        var isLoaded = true;
        if (config.ShowAdPrompts)
            isLoaded = await LoadAdPromptContainer.Show(theme, adUnitId, kind, loadDuration(config));
        else
            await Task.Delay(loadDuration(config), _sdk.Clock, _sdk.ExitToken);

        if (isLoaded)
            keep();
        Raise(isLoaded ? AdLoaded : AdLoadFailed, new AdInfo(adUnitId, placementName));
        return isLoaded;
    }
}
