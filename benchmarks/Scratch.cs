/*
 * Creates a uniquely named folder on construction and deletes it with its contents on disposal.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>A temporary folder.</summary>
internal sealed class Scratch : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("benchmark").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
