namespace Tarvo.Sdk;

/// <summary>The kind of device. Its name in capitals is the platform tag that servers see.</summary>
public enum SdkPlatform
{
    Desktop,
    Android,
    Ios,
}
