/*
 * Stores the last configuration as JSON in the persistent folder and reads it back at the next
 * start. Both directions take the same lock, so a read never meets a write from this class half
 * done. Failures of the file or the JSON are logged and not thrown: a save is then dropped, and a
 * load gives null.
 */
namespace Tarvo.Sdk.Cohortix;

/// <summary>The cache file in the data folder.</summary>
internal sealed class CohortixResponseCache(IFileSystem fileSystem, ILogger logger) : ICohortixResponseCache
{
    private static readonly string CacheFilePath = Path.Combine("cohortix", "remote-config-cache.json");
    /// <summary>
    /// Static because instances share one path, and so must share one lock.
    /// </summary>
    private static readonly SemaphoreSlim FileLock = new(1);

    public async Task Save(CohortixResponseData data)
    {
        // Waits outside the try block, so that the slot is released only if it was taken.
        await FileLock.WaitAsync();
        try
        {
            // In two steps, so that a process killed while it writes keeps the player's variants.
            await fileSystem.WriteTextFileAsync(
                CacheFilePath,
                TargetDirectory.Persistent,
                JsonConvert.SerializeObject(data),
                useTwoStepSave: true
            );
        }
        catch (FileOperationException exception)
        {
            logger.LogError($"Failed to save CohortixConfig to cache. {exception.Message}");
        }
        catch (Exception exception)
        {
            logger.LogError($"Failed to serialize CohortixConfig. {exception.GetType().Name} {exception.Message}");
        }
        finally
        {
            FileLock.Release();
        }
    }

    public async Task<CohortixResponseData?> Load()
    {
        if (!fileSystem.FileExists(CacheFilePath, TargetDirectory.Persistent))
            return null;
        await FileLock.WaitAsync();
        try
        {
            return PlainJson.Read<CohortixResponseData>(
                await fileSystem.ReadTextFileAsync(CacheFilePath, TargetDirectory.Persistent)
            );
        }
        catch (FileOperationException exception)
        {
            // The file can vanish between the check above and the read, so its absence counts as
            // an empty cache and is not logged.
            if (exception.Error != FileOperationError.FileNotFound)
                logger.LogError($"Failed to read CohortixConfig  cache. {exception.Message}");
        }
        catch (Exception exception)
        {
            logger.LogError(
                $"Failed to deserialize CohortixConfig cache. {exception.GetType().Name} {exception.Message}"
            );
        }
        finally
        {
            FileLock.Release();
        }
        // Reached after a caught failure; the client then falls back on the shipped default.
        return null;
    }
}
