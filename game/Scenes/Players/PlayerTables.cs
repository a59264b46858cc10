namespace Broodkeeper.Scenes;

/// <summary>Reads the player's tables.</summary>
public static class PlayerTables
{
    public static PlayerSettings Settings() => Content.Load<PlayerSettings>("Data/Player/Player.json");

    public static PlayerUpgrade[] Upgrades() => Content.Load<PlayerUpgrade[]>("Data/Player/Upgrades.json");

    /// <summary>The root first.</summary>
    public static BranchData[] Branches()
    {
        // The tables name their portraits, which exist once they have been asked for.
        foreach (var skin in PlayerSkins.All)
            Portraits.Player(skin.MutationBranchId, skin.PlayerLevel);

        return
        [
            Content.Load<BranchData>("Data/Player/Mutations/Hunter.json"),
            Content.Load<BranchData>("Data/Player/Mutations/Venom.json"),
            Content.Load<SpikesMutation>("Data/Player/Mutations/Spikes.json"),
        ];
    }
}
