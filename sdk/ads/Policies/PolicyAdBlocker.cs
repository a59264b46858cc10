/*
 * Decides whether a kind of ad may be used, loaded or shown by asking its policy group about the
 * current game state. The three questions share one routine and differ only in the list they add
 * to the group's feature toggle.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>Asks the policies. Until it has some it refuses everything.</summary>
public sealed class PolicyAdBlocker(IGameState gameState) : IAdBlocker
{
    private AdPolicies? _adPolicies;

    public void SetPolicies(AdPolicies policies) => _adPolicies = policies;

    /// <summary>
    /// An empty list leaves the feature toggle as the only condition.
    /// </summary>
    public bool IsAdTypeAllowed(AdType type) => Allows(type, static _ => []);

    public bool CanPreloadAd(AdType type) => Allows(type, static group => group.CanPreloadPolicies);

    public bool CanShowAd(AdType type) => Allows(type, static group => group.CanShowPolicies);

    public string CreateCannotShowAdMessage(AdType type)
    {
        if (_adPolicies is null)
            return "PolicyAdBlocker is not initialized.";
        if (!_adPolicies.AdPolicyGroups.TryGetValue(type, out var group))
            return "No policies are defined for this ad type. Something went wrong.";
        var refusing = group
            .CanShowPolicies.Concat(group.CanPreloadPolicies)
            .Where(policy => !policy.IsAdAllowed(gameState));
        // Each refusing policy gives one line; when none refuses the text is empty.
        return string.Join('\n', refusing.Select(policy => policy.Description));
    }

    // Offers ask every frame, so this allocates nothing.
    private bool Allows(AdType type, Func<AdPolicyGroup, IReadOnlyList<IAdPolicy>> select)
    {
        if (_adPolicies is null)
            return false;
        // Unlike missing policies, a general switch-off or a kind without a group allows the ad.
        if (!_adPolicies.UseAdPolicies || !_adPolicies.AdPolicyGroups.TryGetValue(type, out var group))
            return true;
        var allowed = group.FeatureTogglePolicy.IsAdAllowed(gameState);
        var policies = select(group);
        // Stops at the first refusal.
        for (var i = 0; allowed && i < policies.Count; i++)
            allowed = policies[i].IsAdAllowed(gameState);
        return allowed;
    }
}
