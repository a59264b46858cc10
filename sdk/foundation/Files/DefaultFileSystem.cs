/*
 * Maps a path and a root to a place on disk, and reads or writes whole text files there. The
 * asynchronous members run the synchronous ones to the end before they return, so their tasks are
 * already complete. I/O and access errors leave as FileOperationException, whichever form was
 * called.
 */
namespace Tarvo.Sdk.Foundation;

/// <summary>
/// The disk. The SDK's files are a few kilobytes, so the asynchronous forms finish on the calling thread: that is
/// quicker than a hop to the pool, and keeps a start without a server repeatable.
/// </summary>
public sealed class DefaultFileSystem : IFileSystem
{
    private readonly SdkRuntime _sdk = SdkRuntime.Current;
    private readonly ILogger _logger = LoggerFactory.Create(typeof(DefaultFileSystem));

    /// <summary>
    /// Path.Combine drops the root when the path is itself absolute, so such a path is used as it
    /// stands.
    /// </summary>
    public string GetFullPath(string path, TargetDirectory root) =>
        root switch
        {
            TargetDirectory.Cache => Path.Combine(_sdk.DataFolder, "Cache", path),
            TargetDirectory.Persistent => Path.Combine(_sdk.DataFolder, path),
            TargetDirectory.StreamingAssets => Path.Combine(_sdk.ContentFolder, "StreamingAssets", path),
            _ => path,
        };

    public bool FileExists(string path, TargetDirectory root) => File.Exists(GetFullPath(path, root));

    public string ReadTextFile(string path, TargetDirectory root)
    {
        try
        {
            return File.ReadAllText(GetFullPath(path, root));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new FileOperationException(exception);
        }
    }

    public void WriteTextFile(string path, TargetDirectory root, string contents, bool useTwoStepSave = false)
    {
        var target = GetFullPath(path, root);
        _logger.LogTrace($"Writing text file to {path}.");
        try
        {
            // The first write to a new folder would fail without this; an existing folder is left
            // alone.
            new FileInfo(target).Directory?.Create();
            // With two steps, a write that breaks off harms only the .tmp file, and the move then
            // replaces the target in one go.
            File.WriteAllText(useTwoStepSave ? target + ".tmp" : target, contents);
            if (useTwoStepSave)
                File.Move(target + ".tmp", target, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new FileOperationException(exception);
        }
    }

    public async Task<string> ReadTextFileAsync(string path, TargetDirectory root) => ReadTextFile(path, root);

    /// <summary>
    /// A file that vanishes between the check and the read gives an exception, not null.
    /// </summary>
    public async Task<string?> TryReadTextFileAsync(string path, TargetDirectory root) =>
        FileExists(path, root) ? ReadTextFile(path, root) : null;

    public async Task WriteTextFileAsync(
        string path,
        TargetDirectory root,
        string contents,
        bool useTwoStepSave = false
    ) => WriteTextFile(path, root, contents, useTwoStepSave);
}
