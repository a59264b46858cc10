/*
 * Looks at one fixed path and returns null, with a warning, when no file is there, so a caller
 * must handle a missing catalog; a failing read is not caught here.
 */
namespace Tarvo.Sdk.Configuration;

/// <summary>Reads the catalog from the streaming assets.</summary>
public sealed class RuntimeCatalogProvider(ILogger logger, IFileSystem fileSystem) : ICatalogProvider
{
    private const string CatalogPath = "Tarvo/Configuration/Catalog.json";

    public string? GetCatalog()
    {
        if (fileSystem.FileExists(CatalogPath, TargetDirectory.StreamingAssets))
            return fileSystem.ReadTextFile(CatalogPath, TargetDirectory.StreamingAssets);
        logger.LogWarning("ConfigCatalog.json not found.");
        return null;
    }
}
