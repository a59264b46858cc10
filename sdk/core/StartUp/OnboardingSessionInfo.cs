/*
 * Takes a missing key in Prefs as the sign of a first run and writes it at once. A second Decide
 * would therefore answer false, and the cached field keeps the first answer.
 */
namespace TarvoGames.Zentile;

/// <summary>Tells the first run after installation from all later ones.</summary>
public static class OnboardingSessionInfo
{
    private const string Key = "tarvogames.zentile.remoteconfiguration.first_time_already_requested";

    [HostScoped]
    private static bool? _isOnboardingSession;

    public static bool IsOnboardingSession => _isOnboardingSession ??= Decide();

    public static void Initialize() => _ = IsOnboardingSession;

    private static bool Decide()
    {
        if (Prefs.Current.HasKey(Key))
            return false;
        Prefs.Current.SetInt(Key, 1);
        Prefs.Current.Flush();
        return true;
    }
}
