namespace Tarvo.Sdk.Foundation;

/// <summary>The folder that a path is relative to.</summary>
public enum TargetDirectory
{
    None,
    Cache,
    Persistent,
    StreamingAssets,
}
