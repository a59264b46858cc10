/*
 * Loads a shipped text resource when Initialize is called and exposes it as the active
 * environment. The property stays null until then, when no text is found, and when the JSON cannot
 * be read, which is only logged.
 */
namespace Tarvo.Sdk.Cohortix;

/// <summary>Reads the environment from a shipped resource.</summary>
internal sealed class ResourcesEnvironmentProvider(
    ILogger logger,
    string resourcePath = "Tarvo/liveops_active_environment"
) : IActiveEnvironmentProvider
{
    public LiveOpsEnvironment? ActiveEnvironment { get; private set; }

    public void Initialize() => TryReadEnvironmentFromFile();

    private void TryReadEnvironmentFromFile()
    {
        try
        {
            if (ResourceTexts.Load(resourcePath) is { } text)
                ActiveEnvironment = PlainJson.Read<LiveOpsEnvironment>(text);
        }
        catch (JsonException exception)
        {
            logger.LogError("Failed to deserialize environment from resources.", exception);
        }
    }
}
