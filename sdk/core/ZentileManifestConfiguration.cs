/*
 * Loads the tarvo_data resource, a JSON array of path and value entries, into a dictionary on
 * first use and answers every lookup from it. The bool and int getters parse the text that
 * TryGetString finds.
 */
using System.Globalization;

namespace TarvoGames.Zentile;

/// <summary>The game's settings at the publisher: texts by dotted path, from the shipped manifest.</summary>
public static class ZentileManifestConfiguration
{
    [HostScoped]
    private static Dictionary<string, string>? _values;

    public static string? TarvoLabToken => TryGetString(out var token, "manifest", "token") ? token : null;
    public static string? VersionId => TryGetString(out var id, "manifest", "version_id") ? id : null;

    public static bool TryGetString(out string value, params string[] path)
    {
        // The parts "manifest" and "token" become the key "manifest.token".
        var found = Load().GetValueOrDefault(string.Join('.', path));
        value = found ?? "";
        return found is not null;
    }

    public static bool TryGetBool(out bool value, params string[] path)
    {
        // The result can be ignored: a missing entry leaves an empty text, which does not parse,
        // so the method returns false.
        TryGetString(out var text, path);
        return bool.TryParse(text, out value);
    }

    public static bool TryGetInt(out int value, params string[] path)
    {
        TryGetString(out var text, path);
        return int.TryParse(text, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// A missing resource gives an empty dictionary, while two entries with the same path make
    /// ToDictionary throw.
    /// </summary>
    internal static Dictionary<string, string> Load() =>
        _values ??= JArray
            .Parse(ResourceTexts.Load("tarvo_data") ?? "[]")
            .ToDictionary(entry => (string?)entry["path"] ?? "", entry => (string?)entry["value"] ?? "");
}
