namespace Tarvo.Sdk.Ads;

/// <summary>The policies of one kind of ad.</summary>
public sealed record AdPolicyGroup(
    FeatureTogglePolicy FeatureTogglePolicy,
    IReadOnlyList<IAdPolicy> CanShowPolicies,
    IReadOnlyList<IAdPolicy> CanPreloadPolicies
);
