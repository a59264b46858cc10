/*
 * Answers version queries from a table built once, from the assemblies that are loaded when it is
 * first needed and that carry the company's name.
 */
using System.Reflection;

namespace Tarvo.Sdk.Foundation;

/// <summary>The versions of the SDK's modules.</summary>
public static class SdkInfo
{
    public const string CoreModuleId = "com.tarvogames.sdk-core";

    /// <summary>
    /// Module ids must be unique across these assemblies, since ToDictionary throws on a duplicate
    /// key.
    /// </summary>
    private static readonly Dictionary<string, string?> Versions = (
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where assembly.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company == "Tarvo Games"
        from module in assembly.GetCustomAttributes<SdkModuleAttribute>()
        select (module.Id, assembly.GetName().Version?.ToString())
    ).ToDictionary();

    public static string? GetModuleVersionString(string moduleId) => Versions.GetValueOrDefault(moduleId);
}
