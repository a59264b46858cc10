namespace Tarvo.Sdk.Configuration;

/// <summary>A patch that has been read, with its source and the priority that the catalog gives it at that moment.</summary>
public sealed class CompletePatchData(Patch patch, IPatchSource patchSource)
{
    public Patch Patch => patch;
    public IPatchSource PatchSource { get; } = patchSource;
    public int Priority { get; } = PriorityOf(patchSource);
    public Guid Guid => patch.Guid;
    public IReadOnlyList<IPatchOperation> Operations => patch.Operations;
    public string SourceName => PatchSource.GetType().Name;

    // A source that the list leaves out gets -1: it still applies, beneath all listed ones.
    private static int PriorityOf(IPatchSource source)
    {
        var config = Config.GetHandle<PatchingConfig>().Config;
        return config.UseAllPatchSources
            ? source.DefaultPatchPriority
            : config.IncludedPatchSources.IndexOf(source.GetType());
    }
}
