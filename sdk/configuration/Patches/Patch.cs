namespace Tarvo.Sdk.Configuration;

/// <summary>One version of a source's changes, in the order they apply.</summary>
public sealed class Patch(Guid guid, IEnumerable<IPatchOperation> operations)
{
    public Guid Guid => guid;
    public IReadOnlyList<IPatchOperation> Operations { get; } = [.. operations];
}
