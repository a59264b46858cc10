namespace Tarvo.Sdk.Foundation;

/// <summary>A failed read or write, with its cause in terms that hold on every platform.</summary>
public sealed class FileOperationException(Exception inner) : Exception(inner.Message, inner)
{
    // The low word of the result is the system's own error number: errno on Unix, the Win32 code on Windows.
    public FileOperationError Error { get; } =
        inner is FileNotFoundException or DirectoryNotFoundException
            ? FileOperationError.FileNotFound
            : (inner.HResult & 0xFFFF, OperatingSystem.IsWindows()) switch
            {
                (28, false) or (39 or 112, true) => FileOperationError.NoDiskSpace,
                (11 or 35, false) or (32 or 33, true) => FileOperationError.SharingViolation,
                _ => FileOperationError.Other,
            };
}
