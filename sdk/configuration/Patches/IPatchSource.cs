namespace Tarvo.Sdk.Configuration;

/// <summary>A plug-in that changes the catalog at run time.</summary>
public interface IPatchSource
{
    /// <summary>The patch with the higher priority is applied later, so its values win.</summary>
    int DefaultPatchPriority { get; }

    /// <summary>The version of the source's content: new whenever that changes.</summary>
    Guid PatchGuid { get; }

    /// <summary>Called once the catalog is loaded, so the source may read its own settings.</summary>
    void Initialize();

    Task<Patch> ReadPatchAsync();

    void Deinitialize();
}
