using Tarvo.Sdk.Ads.Dummy;
using Tarvo.Sdk.CorvaneConfiguration;
using Tarvo.Sdk.MediationMax;
using Tarvo.Sdk.MediationMax.Amazon;

namespace Tarvo.Sdk;

/// <summary>Every type that the SDK discovers by contract, attribute or name, in the order of discovery.</summary>
internal static class TypeRegistry
{
    public static readonly Type[] BuiltIn =
    [
        // Configuration records
        typeof(PatchingConfig),
        typeof(CohortixConfig),
        typeof(CohortixBindingsConfig),
        typeof(LoggerConfig),
        typeof(PrivacyConfig),
        typeof(AttributionConfig),
        typeof(AttributionSamplingConfig),
        typeof(AnalyticsSamplingConfig),
        typeof(AdProviderSelectionConfig),
        typeof(RewardedWaterfallConfig),
        typeof(InterstitialWaterfallConfig),
        typeof(BannerWaterfallConfig),
        typeof(AdPolicyConfig),
        typeof(DummyAdsConfig),
        // Configuration and logging
        typeof(BuiltInSerializationRules),
        typeof(CohortixPatchSource),
        typeof(EngineLogOutput),
        // The bridge's services
        typeof(AnalyticsJournal),
        typeof(AttributionJournal),
        // Ad-provider families and monitors
        typeof(MaxServiceProvider),
        typeof(DummyAdsServiceProvider),
        typeof(PreInitializationAdMonitor),
        typeof(AmazonAdMonitor),
    ];
}
