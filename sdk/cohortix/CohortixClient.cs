/*
 * Sends configuration requests to the live-operations service and keeps the latest answer.
 * Initialize comes first: it stores the token that each request carries and loads the starting
 * data. A fetch then sends the hash of the data held, merges the answer with that data, and stores
 * the result in memory and in the cache for the next start.
 */
namespace Tarvo.Sdk.Cohortix;

/// <summary>Turns requests into response data, and remembers the last data in memory and in the cache.</summary>
internal sealed class CohortixClient(
    ILiveOpsClient liveOpsClient,
    ICohortixResponseCache cache,
    ILogger logger,
    IFileSystem fileSystem,
    IActiveEnvironmentProvider environmentProvider
)
{
    public static readonly string PathToDefaultConfig = Path.Combine("Cohortix", "default-response-data.json");

    private readonly SdkSettings _settings = SdkRuntime.Current.Settings;
    private string _tarvoLabToken = "";
    private CohortixResponseData? _lastCohortixConfig;

    public DebugOptions DebugOptions { get; } = new();

    public async Task<CohortixResponseData?> Initialize(string labToken)
    {
        _tarvoLabToken = labToken;
        // The cache goes first and the shipped default is read only when it gives nothing. With
        // neither, the result is null.
        return _lastCohortixConfig = await cache.Load() ?? await LoadDefaultResponseData();
    }

    public Task<CohortixResponseData?> FetchConfig(
        string userId,
        IReadOnlyDictionary<string, object?> attributes,
        CancellationToken cancellation
    )
    {
        // Built before the work moves to another thread, so the hash, environment and debug
        // options are those at the time of the call.
        var body = new PostConfigRequestBody
        {
            UserAgent = _settings.Platform.ToString().ToUpperInvariant(),
            AppVersion = _settings.AppVersion,
            SdkVersion = SdkInfo.GetModuleVersionString(SdkInfo.CoreModuleId),
            TokenId = _tarvoLabToken,
            DebugParameter = new(DebugOptions.ForceConfigRefresh, DebugOptions.ShowUserAttributesWarnings),
            ConfigHash = _lastCohortixConfig?.ConfigHash,
            UserId = userId,
            Attributes = attributes,
            EnvironmentName = environmentProvider.ActiveEnvironment?.Name,
        };
        // The request, the merge and the cache write run on the thread pool. The last data is
        // therefore written there without a lock, and callers must not let fetches overlap.
        return Task.Run(
            async () =>
            {
                var response = await liveOpsClient.GetConfig(body, cancellation);
                logger.LogTrace("Remote config received from server");
                return await ProcessConfigResponse(response);
            },
            cancellation
        );
    }

    private async Task<CohortixResponseData?> ProcessConfigResponse(LiveOpsConfigResponse response)
    {
        if (_settings.IsEditor && response.Warnings is [_, ..] warnings)
            logger.LogWarning("Received the following warnings from Tarvo Lab:\n" + string.Join('\n', warnings));
        // An answer without a configuration leaves the last one in force, and nothing is saved.
        if (response.Config is null)
            return _lastCohortixConfig;

        var data = CohortixResponseData.FromLiveOpsConfiguration(response.Config);
        // Missing or empty parameters are replaced by the previous ones, while the hash, variants
        // and segmentation still come from the new answer.
        if (data.Config is not { Count: > 0 })
            data = data with { Config = _lastCohortixConfig?.Config };
        _lastCohortixConfig = data;
        await cache.Save(data);
        return data;
    }

    /// <summary>
    /// Empty or absent text gives null rather than a parsing error.
    /// </summary>
    private async Task<CohortixResponseData?> LoadDefaultResponseData() =>
        await fileSystem.TryReadTextFileAsync(PathToDefaultConfig, TargetDirectory.StreamingAssets)
            is { Length: > 0 } text
            ? PlainJson.Read<CohortixResponseData>(text)
            : null;
}
