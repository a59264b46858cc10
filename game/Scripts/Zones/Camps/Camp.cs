namespace Broodkeeper.Zones;

/// <summary>An enemy settlement. It falls when all its core structures have, and is reused.</summary>
public class Camp(CampParts parts) : PoolableObject
{
    private const float DeathSeconds = 5;
    private const float GroundsSeconds = 0.5f;

    private readonly List<CampStructure> _destroyed = [];

    /// <summary>Raised when a fallen camp has finished collapsing.</summary>
    [field: HostScoped]
    public static event Action<Camp>? OnDeath;

    public CampType Type { get; } = parts.Type;
    public CampVariant Variant { get; } = parts.Variant;
    public IUnitSpawner Spawner { get; } = parts.Spawner;
    public IReadOnlyList<CampStructure> Structures { get; } = parts.Structures;
    public IReadOnlyList<CampStructure> CoreStructures { get; } = parts.CoreStructures;
    public RewardPanel RewardPanel { get; } = parts.RewardPanel;

    /// <summary>The towers and hearth around the structures.</summary>
    public Node Grounds { get; } = parts.Grounds;

    /// <summary>What makes the grounds solid. Obstacles stay where they are switched on, so these do not grow with them.</summary>
    public Node Barriers { get; } = parts.Barriers;
    public StatisticsDataObject Statistics { get; } = parts.Statistics;
    public AnalyticsWrapper AnalyticsWrapper { get; } = parts.AnalyticsWrapper;

    public bool IsDead { get; private set; }

    protected static UnitsManager Registry => GameManager.Instance.UnitsManager;

    public virtual void Spawn(Node point)
    {
        IsDead = false;
        _destroyed.Clear();
        (Node.Position, Node.Rotation) = (point.Position, point.Rotation);
        Spawner.Enable();
        StartRoutine(RewardPanelRoutine());
        Grounds.PopIn(GroundsSeconds);
        Barriers.SetActive(true);
        SpawnStructures();
    }

    /// <summary>Takes note of a destroyed structure.</summary>
    public void DisableStructure(CampStructure structure)
    {
        Registry.RemoveCampStructure(structure);
        _destroyed.SafeAdd(structure);
        if (CoreStructures.All(_destroyed.Contains))
            Death();
    }

    protected virtual void SpawnStructures()
    {
        foreach (var structure in Structures)
        {
            structure.Raise();
            Registry.AddCampStructure(structure);
        }
    }

    protected virtual void Death()
    {
        if (IsDead)
            return;
        IsDead = true;
        GameManager.Instance.EventsManager.RaiseActionWithParam(this);
        RewardPanel.DisablePanel();
        foreach (var structure in Structures)
            structure.Kill();
        AnalyticsWrapper.DestroyCamp(isLab: Variant == CampVariant.Lab);
        Statistics.AddCamp(1);
        AudioManager.Instance.PlayFxSound(SoundFxType.DestroyCamp, Node.Position);
        Grounds
            .TweenScale(0, GroundsSeconds)
            .Ease(Ease.InBack)
            .Delay(DeathSeconds - 2 * GroundsSeconds)
            .OnStart(() => Barriers.SetActive(false));
        After(Wait.Seconds(DeathSeconds), () => OnDeath?.Invoke(this));
    }

    private IEnumerator<Wait> RewardPanelRoutine()
    {
        var quests = GameManager.Instance.QuestManager;
        while (!quests.IsQuestslineInitalized)
            yield return Wait.Frame;

        // Outside bonus camps, the one potion to be won is in the camp with which the tutorial introduces them.
        if (Variant != CampVariant.Bonus && quests.IDPair is not [2, 0])
            foreach (var structure in Structures)
                structure.RemovePotion();
        if (!IsDead)
            RewardPanel.SetData(CoreStructures);
    }
}
