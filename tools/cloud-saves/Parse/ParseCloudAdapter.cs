/*
 * Implements the backend on top of ParseClient and turns its tasks into callbacks. Initialize must
 * come first: it creates the client, loads the cached configuration and starts fetching the
 * current one, whose arrival sets IsConnected and notifies the connector. Each later operation
 * wraps a client call in a lambda and passes it to Request, directly or through Command when there
 * is no answer to hand over. Request alone decides which callback runs.
 */
using Newtonsoft.Json.Linq;
using Vexaro.Cloud.Analytics.ILRD;

namespace Vexaro.Cloud;

/// <summary>Keeps the team's saves and the ad impressions on a Parse Server.</summary>
public sealed class ParseCloudAdapter : ICloudAdapter
{
    public const string SavesClass = "Saves";

    private const string CachedConfigKey = "cloud-config";

    private readonly TimeProvider _clock = Host.Current.Clock;
    private ParseClient? _client;
    private string _baseConfig = "";

    public bool IsInitialized { get; private set; }
    public bool IsConnected { get; private set; }

    private ParseClient Client => _client ?? throw new CloudException("The adapter is not initialised");

    public void Initialize(CloudConnector connector, ICloudInitData initData)
    {
        var settings =
            initData as ParseInitializationData
            ?? throw new ArgumentException("Expected Parse settings.", nameof(initData));
        // The client must exist before Init runs, because Init takes its FetchConfig at once.
        _client = new ParseClient(settings, _clock);
        Init(connector);
    }

    public string GetBaseConfigString() => _baseConfig;

    public Task<List<ParseObject>> GetAllRecords(string className) => Client.Query(className, []);

    public void GetDevNamesList(Action<string>? onFail, Action<string[]>? onSuccess) =>
        Task.Run(() => GetDevNamesListAsync(onFail, onSuccess));

    public void GetDevNamesListAsync(Action<string>? onFail, Action<string[]>? onSuccess) =>
        Request(
            async () => (await GetAllRecords("DevTeam")).Select(member => member.Text("name")).ToArray(),
            onFail,
            onSuccess
        );

    /// <summary>
    /// An empty result is turned into a failure, so onSuccess gets at least one save.
    /// </summary>
    public void GetDevSavesForName(string name, Action<string>? onFail, Action<SavesElementData[]>? onSuccess) =>
        Request(
            async () =>
                await Client.Query(SavesClass, new JObject { ["name"] = name }) is { Count: > 0 } saves
                    ? saves.Select(save => ToElement(name, save)).ToArray()
                    : throw new CloudException($"There is no saves for the user: {name}"),
            onFail,
            onSuccess
        );

    public void SaveDevSaveData(SavesElementData data, Action<string>? onFail, Action? onSuccess) =>
        Command(
            () =>
                Client.Create(
                    SavesClass,
                    new
                    {
                        name = data.Name,
                        version = data.Version,
                        level = data.Level,
                        savedData = data.SavedData,
                    }
                ),
            onFail,
            onSuccess
        );

    /// <summary>
    /// Fetching first makes an unknown id fail before any delete is sent. The delete then uses the
    /// id from the server's answer.
    /// </summary>
    public void DeleteObject(string className, string objectId, Action<string>? onFail, Action? onSuccess) =>
        Command(
            async () => await Client.Delete(className, (await Client.Fetch(className, objectId)).ObjectId),
            onFail,
            onSuccess
        );

    public void LogAdImpression(AdImpressionData impressionData, Action<string>? onFail, Action? onSuccess) =>
        Command(() => Client.Create("AdImpression", impressionData), onFail, onSuccess);

    private static void Trace(string message) => Log.Info($"[Parse Adapter]{message}");

    /// <summary>
    /// Gives a request without an answer a dummy one, so that it shares the failure handling of
    /// Request.
    /// </summary>
    private static void Command(Func<Task> send, Action<string>? onFail, Action? onSuccess) =>
        Request(
            async () =>
            {
                await send();
                return true;
            },
            onFail,
            _ => onSuccess?.Invoke()
        );

    private static async void Request<T>(Func<Task<T>> send, Action<string>? onFail, Action<T>? onSuccess)
    {
        T answer;
        try
        {
            // The lambda is called inside the try, so an exception thrown before anything is sent,
            // such as the one from Client when there is none yet, also ends in onFail.
            answer = await send();
        }
        catch (Exception failure)
        {
            onFail?.Invoke(failure.Message is { Length: > 0 } message ? message : "Unknown Error");
            return;
        }
        // This stays outside the try. Otherwise an exception from onSuccess would call onFail too,
        // and the request would end in both callbacks.
        onSuccess?.Invoke(answer);
    }

    private void Init(CloudConnector connector)
    {
        IsInitialized = true;
        // The configuration cached by an earlier run is used until the fetch ends, and remains in
        // use if the fetch fails. IsConnected stays false in the meantime.
        if (Prefs.Current.TryRead(CachedConfigKey, text => Json.Read<JToken>(text) as JObject, out var cached))
            ReadBaseConfig(cached);
        Request(
            Client.FetchConfig,
            _ => Log.Error("[Parse Adapter]GetBaseConfig Faulted"),
            config => Connect(connector, config)
        );
        Trace("On Init");
    }

    /// <summary>
    /// Listeners are told last, so that they already find the new text and IsConnected set.
    /// </summary>
    private void Connect(CloudConnector connector, JObject config)
    {
        Trace("GetBaseConfig Completed");
        Prefs.Current.SetString(CachedConfigKey, Json.Write(config));
        ReadBaseConfig(config);
        IsConnected = true;
        connector.OnConfigUpdated();
    }

    /// <summary>
    /// A base_config that is missing or not text leaves the earlier value in place.
    /// </summary>
    private void ReadBaseConfig(JObject config) =>
        _baseConfig = (config["base_config"] as JValue)?.Value as string ?? _baseConfig;

    /// <summary>
    /// Only the date has a fallback, the current time. A save that lacks its id, version, level or
    /// saved text throws, which fails the request for the whole list.
    /// </summary>
    private SavesElementData ToElement(string name, ParseObject save) =>
        new(
            save.ObjectId,
            name,
            save.Text("version"),
            save.Integer("level"),
            save.UpdatedAt ?? _clock.GetUtcNow().UtcDateTime,
            save.Text("savedData")
        );
}
