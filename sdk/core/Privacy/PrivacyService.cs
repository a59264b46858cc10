/*
 * Answers for a kind of consent by asking the first provider that lists it. Initialize creates the
 * providers, or none when the service is disabled, and must run before RequestAllConsents, which
 * otherwise has nobody to ask.
 */
namespace TarvoGames.Zentile;

/// <summary>Knows the player's consents. The desktop has no provider, so every one stays not determined.</summary>
public sealed class PrivacyService
{
    private List<IConsentProvider> _providers = [];

    private PrivacyService() { }

    public event Action<ConsentKind, ConsentStatus>? ConsentStatusChanged;

    [field: HostScoped]
    public static PrivacyService Instance => field ??= new();

    private PrivacyConfig Settings => field ??= Config.GetHandle<PrivacyConfig>().Config;

    /// <summary>
    /// No provider means NotDetermined, but a provider that does not manage the kind for this
    /// player means Granted, as nothing has to be asked.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentKind kind) =>
        _providers.Find(provider => provider.Kinds.Contains(kind)) switch
        {
            null => ConsentStatus.NotDetermined,
            var provider => provider.Manages(kind) ? provider.GetStatus(kind) : ConsentStatus.Granted,
        };

    internal void Initialize()
    {
        if (Settings.EnablePrivacyService)
            _providers = ReflectionUtility.CreateAll<IConsentProvider>();
        foreach (var provider in _providers)
            provider.StatusChanged += kind => ConsentStatusChanged?.Invoke(kind, GetConsentStatus(kind));
    }

    internal async Task RequestAllConsents()
    {
        // One after another, so that one provider's questions end before the next begins.
        foreach (var provider in _providers)
            await provider.RequestConsents(Settings);
    }
}
