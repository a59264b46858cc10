namespace Tarvo.Sdk.Foundation;

/// <summary>UTF-8 text files under the application's folders. Failures are <see cref="FileOperationException"/>s.</summary>
public interface IFileSystem
{
    bool FileExists(string path, TargetDirectory root);

    string ReadTextFile(string path, TargetDirectory root);

    /// <param name="useTwoStepSave">Leaves the old text in place until the whole new one is on disk.</param>
    void WriteTextFile(string path, TargetDirectory root, string contents, bool useTwoStepSave = false);

    Task<string> ReadTextFileAsync(string path, TargetDirectory root);

    /// <summary>The file's text, or null when there is no such file.</summary>
    Task<string?> TryReadTextFileAsync(string path, TargetDirectory root);

    Task WriteTextFileAsync(string path, TargetDirectory root, string contents, bool useTwoStepSave = false);
}
