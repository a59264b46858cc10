namespace Tarvo.Sdk.Foundation;

/// <summary>Names the SDK module that an assembly holds.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class SdkModuleAttribute(string id) : Attribute
{
    public string Id => id;
}
