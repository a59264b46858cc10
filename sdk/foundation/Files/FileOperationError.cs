namespace Tarvo.Sdk.Foundation;

/// <summary>Why a file could not be read or written.</summary>
public enum FileOperationError
{
    Other = 0,
    NoDiskSpace = 1,
    SharingViolation = 2,
    FileNotFound = 3,
}
