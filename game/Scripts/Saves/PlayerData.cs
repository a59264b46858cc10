/*
 * Keeps the player's branches and parameter levels inside SaveData. When a save is parsed, null
 * rows are dropped from both lists and branch experience is clamped to 0 or more.
 */
namespace Broodkeeper.Saves;

/// <summary>The player's saved branches and upgrades.</summary>
public sealed class PlayerData
{
    public int currentBranchId;
    /// <summary>
    /// A new game owns one branch with id 0 at level 1, which the default currentBranchId of 0
    /// selects.
    /// </summary>
    public List<MutationBranch> mutationBranches = [new() { level = 1 }];
    public List<ParameterUpgrade> parameterUpgrades = NoUpgrades();

    /// <summary>One row at level 0 for each parameter.</summary>
    public static List<ParameterUpgrade> NoUpgrades() =>
        [
            .. Enum.GetValues<PlayerUpgrade.Parameter>()
                .Where(parameter => parameter != PlayerUpgrade.Parameter.None)
                .Select(parameter => new ParameterUpgrade { parameterType = parameter }),
        ];

    public sealed class MutationBranch
    {
        public int id;
        public int level;
        public int experience;
    }

    public sealed class ParameterUpgrade
    {
        public PlayerUpgrade.Parameter parameterType;
        public int parameterLevel;
    }
}
