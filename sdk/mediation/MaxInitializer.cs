/*
 * Start-up runs in a fixed order: analytics first, then consent, the ad unit ids and the user id
 * go to the mediation SDK, and only then is it started. The shared task ends when the SDK raises
 * Started. The consent subscription outlives start-up, so later changes still reach the SDK.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Hands the mediation SDK consent, user and ad units, starts it and waits for it without a time limit.</summary>
internal sealed class MaxInitializer(
    IMediationSdk mediation,
    IExternalAnalytics analytics,
    IConfigService configService,
    PrivacyService privacy
) : IMaxInitializer
{
    private Task? _startUp;

    /// <summary>Later calls share the first one's outcome, a failure too.</summary>
    public Task Initialize() => _startUp ??= Start();

    private async Task Start()
    {
        await analytics.Initialize();
        privacy.ConsentStatusChanged += PassConsent;
        PassConsent(ConsentKind.AdsTailoring, privacy.GetConsentStatus(ConsentKind.AdsTailoring));

        string[] adUnitIds =
        [
            .. UnitsOf<InterstitialWaterfallConfig>(),
            .. UnitsOf<RewardedWaterfallConfig>(),
            .. UnitsOf<BannerWaterfallConfig>(),
        ];
        mediation.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', adUnitIds));
        // Read only after analytics.Initialize has finished, and passed on before the SDK starts.
        mediation.SetUserId(analytics.UserId);

        var started = new TaskCompletionSource();
        // Subscribed before Start, so that a callback raised during that call is not missed.
        mediation.Started += started.SetResult;
        try
        {
            mediation.Start(adUnitIds);
            await started.Task;
        }
        finally
        {
            mediation.Started -= started.SetResult;
        }
    }

    private void PassConsent(ConsentKind kind, ConsentStatus status)
    {
        // NotDetermined counts as consent; a status other than it and Granted passes false.
        if (kind == ConsentKind.AdsTailoring)
            mediation.SetUserConsent(status is ConsentStatus.Granted or ConsentStatus.NotDetermined);
    }

    private IEnumerable<string> UnitsOf<TConfig>()
        where TConfig : AdWaterfallConfig, new() =>
        configService.GetHandle<TConfig>().Config.Ads.Select(ad => ad.AdUnitId);
}
