namespace Broodkeeper.Players;

/// <summary>A run of levels in the mutation tree, and how far along it the player is.</summary>
public sealed class Branch
{
    public const int NoParent = -1;

    private const string LOCALIZATION_FIELD_PREFIX = "Mutation";

    public required int Id { get; init; }
    public int ParentId { get; init; } = NoParent;

    /// <summary>The name for analytics. What the player reads comes from the string table.</summary>
    public required string BranchName { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Units by which the feet stand further out than the root's.</summary>
    public float IKMultiplier { get; init; } = 0.1f;

    /// <summary>In the order of the choice screen; none for a leaf.</summary>
    public int[] ChildrenIds { get; init; } = [];

    public required LevelData[] PlayerLevels { get; init; }

    /// <summary>What each overall level above the first adds while this branch is the current one.</summary>
    public required PlayerParameter[] ParameterModifiers { get; init; }

    /// <summary>An index into <see cref="PlayerLevels"/>.</summary>
    public int Level { get; private set; }

    /// <summary>Counted from the start of the game, not of the branch.</summary>
    public int Experience { get; private set; }

    public bool IsRoot => ParentId == NoParent;
    public bool HasChildren => ChildrenIds.Length > 0;
    public int MaxLevel => PlayerLevels.Length - 1;
    public int MaxLevelExperience => GetLevelExperience(Level);
    public bool IsReadyToMutate => HasChildren && Level == MaxLevel && Experience >= MaxLevelExperience;

    public string LocalizedBranchName => Localized("BranchName");
    public string LocalizedBranchName2 => Localized("BranchName2");
    public string LocalizedBranchDescription => Localized("Description");

    public int GetModifier(PlayerUpgrade.Parameter parameter) => PlayerParameter.ValueOf(ParameterModifiers, parameter);

    public int GetLevelExperience(int level) => PlayerLevels[Math.Clamp(level, 0, MaxLevel)].Experience;

    public Sprite? GetSpiderIcon() => PlayerLevels[Level].SpiderIcon;

    public bool ContainChild(int childId) => ChildrenIds.Contains(childId);

    /// <summary>Saved numbers outside the table are brought into it. The root is played from its level 1.</summary>
    public void SetData(int level, int experience) =>
        (Level, Experience) = (Math.Clamp(level, IsRoot ? 1 : 0, MaxLevel), Math.Max(experience, 0));

    public void LevelUp() => Level++;

    public void UpdateExperience(int value) => Experience = value;

    public PlayerData.MutationBranch? FindBranch(List<PlayerData.MutationBranch> saved) =>
        saved.Find(entry => entry.id == Id);

    /// <summary>Writes the branch's entry over its old one, or at the end.</summary>
    public void UpdateBranchInSaves(List<PlayerData.MutationBranch> saved)
    {
        var entry = new PlayerData.MutationBranch
        {
            id = Id,
            level = Level,
            experience = Experience,
        };
        if (saved.FindIndex(old => old.id == Id) is >= 0 and var index)
            saved[index] = entry;
        else
            saved.Add(entry);
    }

    private string Localized(string field) => Localization.Current[$"{LOCALIZATION_FIELD_PREFIX}_{Id}_{field}"];

    /// <param name="Experience">The total experience at which the level ends.</param>
    /// <param name="SpiderIcon">None for a level that is never played.</param>
    public sealed record LevelData(int Experience, Sprite? SpiderIcon = null);
}
