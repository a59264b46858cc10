using Vexaro.Cloud.Analytics.ILRD;

namespace Vexaro.Cloud;

/// <summary>A backend that keeps the team's saves. Each request ends in exactly one of its two callbacks.</summary>
public interface ICloudAdapter
{
    bool IsInitialized { get; }

    /// <summary>True once the backend's configuration has been fetched.</summary>
    bool IsConnected { get; }

    void Initialize(CloudConnector connector, ICloudInitData initData);

    string GetBaseConfigString();

    /// <summary>Calls back on a worker thread; every other request calls back where it was started.</summary>
    void GetDevNamesList(Action<string>? onFail, Action<string[]>? onSuccess);

    void GetDevNamesListAsync(Action<string>? onFail, Action<string[]>? onSuccess);

    void GetDevSavesForName(string name, Action<string>? onFail, Action<SavesElementData[]>? onSuccess);

    void SaveDevSaveData(SavesElementData data, Action<string>? onFail, Action? onSuccess);

    void DeleteObject(string className, string objectId, Action<string>? onFail, Action? onSuccess);

    void LogAdImpression(AdImpressionData impressionData, Action<string>? onFail, Action? onSuccess);
}
