using Newtonsoft.Json;

namespace Broodkeeper.Saves;

/// <summary>Keeps the saved game as one JSON text in the stored settings.</summary>
public sealed class SaveDataObjectPrefs(IReadOnlyList<BranchData> branches) : SavesDataObject
{
    public const string PREFS_KEY = "PrefsSaves";

    // What is left of a finished path's requirement when an older version's save overshoots it.
    private const float ExperienceCap = 0.9f;

    /// <summary>Compares dotted version texts part by part; a missing or malformed part counts as 0.</summary>
    public static int CompareVersions(string version1, string version2)
    {
        var (first, second) = (version1.Split('.'), version2.Split('.'));
        return Enumerable
            .Range(0, Math.Max(first.Length, second.Length))
            .Select(i => Part(first, i).CompareTo(Part(second, i)))
            .FirstOrDefault(order => order != 0);

        static int Part(string[] parts, int i) => int.TryParse(parts.ElementAtOrDefault(i), out var part) ? part : 0;
    }

    public override void Load()
    {
        InitSaves();
        if (Prefs.Current.TryRead(PREFS_KEY, Parse, out var stored))
            CachedSaves = stored;
        else
            Save(forceSave: false);
    }

    /// <exception cref="JsonException">The text is no saved game. Nothing has changed.</exception>
    public void Load(string dataString, bool withSave)
    {
        CachedSaves = Parse(dataString);
        if (withSave)
            Save(forceSave: false);
    }

    public void Save(SaveData data, bool forceSave)
    {
        CachedSaves = data;
        Save(forceSave);
    }

    public override void Save(bool forceSave)
    {
        SavesString = Json.Write(CachedSaves);
        Prefs.Current.SetString(PREFS_KEY, SavesString);
        if (forceSave)
            Prefs.Current.Flush();
    }

    private SaveData Parse(string text)
    {
        var data = Json.Read<SaveData>(text) ?? throw new JsonSerializationException("The text holds no saved game.");
        SaveRepair.Apply(data);
        if (CompareVersions(data.version, Game.Version) < 0)
            CapFinishedPaths(data.player);
        return data;
    }

    private void CapFinishedPaths(PlayerData player)
    {
        foreach (var entry in player.mutationBranches)
        {
            if (
                branches.FirstOrDefault(data => data.Branch.Id == entry.id)?.Branch is not { HasChildren: false } branch
            )
                continue;
            var required = branch.GetLevelExperience(entry.level);
            if (entry.experience > required)
                entry.experience = (int)(required * ExperienceCap);
        }
    }
}
