namespace Tarvo.Sdk.Configuration;

/// <summary>How patch sources are ranked: by their own priorities, or by their place in a list.</summary>
[Config(
    "sdk-config-patching",
    ProjectSettingsTabPath = "TARVO/Configuration/Remote Patching",
    CanCreateManually = false
)]
public sealed class PatchingConfig
{
    public bool UseAllPatchSources { get; set; } = true;
    public List<Type?> IncludedPatchSources { get; set; } = [];
}
