using MutationContext = Broodkeeper.UI.MutationBranchUI.MutationContext;

namespace Broodkeeper.Players;

/// <summary>The tree of branches, the current one among them, and their entries in the live save record.</summary>
/// <param name="branches">The root first.</param>
public sealed class PlayerMutations(BranchData[] branches, SavesDataObject saves)
{
    private static readonly (int, int, float) NoSwitch = (-1, -1, 0);

    /// <summary>Carries the new branch's id, and whether the change counts as a level gained.</summary>
    public event Action<int, bool>? OnChangeBranch;

    public Branch CurrentBranch { get; private set; } = branches[0].Branch;

    /// <summary>The overall level: a branch continues the numbering of its ancestors.</summary>
    public int Level
    {
        get
        {
            var level = CurrentBranch.Level;
            for (var above = GetBranch(CurrentBranch.ParentId); above is not null; above = GetBranch(above.ParentId))
                level += above.PlayerLevels.Length;
            return level;
        }
    }

    public int MinLevelExperience => GetBranchMinLevelExperience(CurrentBranch, CurrentBranch.Level);

    private List<PlayerData.MutationBranch> Saved => saves.CachedSaves.player.mutationBranches;

    /// <summary>An id that names no branch starts the root afresh.</summary>
    public void Init(int id, int level, int experience)
    {
        var branch = GetBranch(id);
        CurrentBranch = branch ?? branches[0].Branch;
        CurrentBranch.SetData(branch is null ? 1 : level, branch is null ? 0 : experience);
    }

    public Branch? GetBranch(int id) => GetBranchData(id)?.Branch;

    public BranchData? GetCurrentBranchData() => GetBranchData(CurrentBranch.Id);

    public (string? Text, Sprite? Sprite) GetBranchDefaultData(int id) =>
        GetBranch(id) is { } branch ? (branch.LocalizedBranchName2, branch.Icon) : (null, null);

    public List<MutationContext> GetAllSavedBranchesData()
    {
        List<MutationContext> contexts = [];
        foreach (var entry in Saved)
            if (GetBranch(entry.id) is { } branch)
                contexts.Add(
                    new(entry.id, branch == CurrentBranch ? branch.Level : entry.level, [.. LevelsOf(branch)])
                );
        return contexts;
    }

    /// <summary>The sibling that the player has reached, as its saved entry has it; id -1 when there is none.</summary>
    public (int Id, int Level, float Progress) GetAvailableBranchForSwitch()
    {
        foreach (var id in GetBranch(CurrentBranch.ParentId)?.ChildrenIds ?? [])
        {
            if (
                id == CurrentBranch.Id
                || GetBranch(id) is not { } sibling
                || sibling.FindBranch(Saved) is not { } entry
            )
                continue;
            var level = Math.Clamp(entry.level, 0, sibling.MaxLevel);
            var (min, max) = (GetBranchMinLevelExperience(sibling, level), sibling.GetLevelExperience(level));
            return (id, level, Maths.InverseLerp(min, max, entry.experience));
        }
        return NoSwitch;
    }

    /// <summary>Mutates into a child of the current branch, or switches to any other.</summary>
    public void ChangeBranch(int newBranchId, bool showLevelUpText)
    {
        if (GetBranch(newBranchId) is not { } branch)
            return;
        if (CurrentBranch.ContainChild(newBranchId))
            Mutate(branch);
        else
            Switch(branch);
        OnChangeBranch?.Invoke(branch.Id, showLevelUpText);
    }

    private static IEnumerable<MutationContext.LevelContext> LevelsOf(Branch branch)
    {
        for (var level = 0; level <= branch.MaxLevel; level++)
            if (branch.PlayerLevels[level].SpiderIcon is { } icon)
                yield return new(icon, level);
    }

    private void Mutate(Branch child)
    {
        var parent = CurrentBranch;
        var threshold = parent.MaxLevelExperience;

        // A death between earning the mutation and choosing it may have taken experience back.
        child.SetData(0, Math.Max(parent.Experience, threshold));
        parent.SetData(parent.MaxLevel, threshold);
        parent.UpdateBranchInSaves(Saved);
        foreach (var sibling in parent.ChildrenIds.Where(id => id != child.Id).Select(GetBranch))
        {
            sibling?.SetData(0, threshold);
            sibling?.UpdateBranchInSaves(Saved);
        }

        CurrentBranch = child;
        saves.CachedSaves.player.currentBranchId = child.Id;
        child.UpdateBranchInSaves(Saved);
        saves.Save(forceSave: false);
    }

    private void Switch(Branch other)
    {
        CurrentBranch.UpdateBranchInSaves(Saved);
        saves.Save(forceSave: false);
        if (other.FindBranch(Saved) is { } entry)
            other.SetData(entry.level, entry.experience);
        CurrentBranch = other;
    }

    private int GetBranchMinLevelExperience(Branch branch, int level) =>
        level == 0 && GetBranch(branch.ParentId) is { } parent
            ? parent.GetLevelExperience(parent.FindBranch(Saved)?.level ?? 0)
            : branch.GetLevelExperience(level - 1);

    private BranchData? GetBranchData(int id)
    {
        // Behind every reading of the level, hence no LINQ.
        foreach (var data in branches)
            if (data.Branch.Id == id)
                return data;
        return null;
    }
}
