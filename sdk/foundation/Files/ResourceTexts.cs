namespace Tarvo.Sdk.Foundation;

/// <summary>The JSON resources that ship with the application, by name without extension.</summary>
internal static class ResourceTexts
{
    public static string? Load(string name)
    {
        var path = Path.Combine(SdkRuntime.Current.ContentFolder, "Resources", name + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
