namespace Broodkeeper.Players;

/// <summary>What the player is right now: its level, its size and the value of each parameter.</summary>
public sealed class PlayerModel(PlayerSettings settings, PlayerMutations mutations, PlayerUpgrades playerUpgrades)
{
    private const float StartScale = 0.8f;
    private const int LastGrowingLevel = 4;

    private float _radiusModifier = 1;

    /// <summary>The game-wide signal of a new level, raised in the middle of the level-up sequence.</summary>
    public event Action? OnLevelUp;

    public PlayerSettings Settings => settings;
    public PlayerMutations Mutations => mutations;
    public int Level => mutations.Level;
    public float DetectionRadius => settings.DetectingRadius * _radiusModifier;
    public Vector3 GrowScale { get; private set; } = new(StartScale);

    public int GetParameterValue(PlayerUpgrade.Parameter parameter) =>
        GetStarterParameter(parameter)
        + mutations.CurrentBranch.GetModifier(parameter) * (Level - 1)
        + playerUpgrades.GetUpgradeValue(parameter);

    public int GetStarterParameter(PlayerUpgrade.Parameter parameter) =>
        PlayerParameter.ValueOf(settings.StarterParameters, parameter);

    public void InitModel(PlayerData data)
    {
        var saved = data.mutationBranches.Find(entry => entry.id == data.currentBranchId);
        mutations.Init(data.currentBranchId, saved?.level ?? 1, saved?.experience ?? 0);
        UpgradeShapesValue();
    }

    /// <summary>Brings size and reach up to the current level: the same in play as after a load.</summary>
    public void UpgradeShapesValue() => SetShapesValue(Math.Min(Level, LastGrowingLevel));

    public void RaiseLevelUp() => OnLevelUp?.Invoke();

    private void SetShapesValue(int level)
    {
        var growth = settings.ShapeModifier * (level - 1);
        (_radiusModifier, GrowScale) = (1 + growth, new Vector3(StartScale + growth));
    }
}
