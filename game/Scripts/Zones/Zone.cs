namespace Broodkeeper.Zones;

/// <summary>A part of the world with camps of its own. All but the start zone are fenced off until the player's level opens them.</summary>
public sealed class Zone : Behaviour
{
    /// <summary>The peoples who come to the start zone, each from the level at which its own zone opens.</summary>
    private static readonly (CampType Type, int Level)[] StartZoneVisitors =
    [
        (CampType.Default, 0),
        (CampType.Woodcutter, 3),
        (CampType.Shaft, 4),
        (CampType.Mine, 6),
    ];

    /// <summary>Raised when any zone has placed a camp.</summary>
    [field: HostScoped]
    public static event Action<Camp>? OnSpawn;

    public required ZonesManager ZonesManager { get; init; }
    public required CampType CampsType { get; init; }
    public required int UnlockLevel { get; init; }

    /// <summary>None for the start zone.</summary>
    public required ZoneFence? Fence { get; init; }
    public Node? CameraPoint { get; init; }
    public required CampSpawner Spawner { get; init; }

    /// <summary>Seconds for which a slot stays empty after its camp has gone.</summary>
    public required float ReleaseSlotDelay { get; init; }
    public List<ZoneBlock> Blocks { get; } = [];

    public int ID => ZonesManager.Zones.IndexOf(this);

    /// <summary>An enabled zone is saved and refills its camps.</summary>
    public bool IsEnabled { get; set; }

    private bool IsStartZone => Fence is null;

    public ZoneBlock? this[CampVariant variant] => Blocks.Find(block => block.CampVariant == variant);

    /// <param name="isLoad">The saved game brings its own camps, so the zone is not filled.</param>
    public void HideFence(bool isLoad) => Fence?.Sink(isLoad ? null : UnlockSpawn);

    public void SetupSpawner(CampVariant variant, CampSlot slot)
    {
        var isVisitor = IsStartZone && variant == CampVariant.Small;
        Spawner.SetConfig(isVisitor ? PickVisitor() : CampsType, variant, isNotified: isVisitor);
        Spawner.SetSlot(slot);
        Spawner.Spawn();
        if (slot.Camp is not { } camp)
            return;
        OnSpawn?.Invoke(camp);
        ZonesManager.AddCampInList(camp);
    }

    public void Load(ZoneData data, TimeData time)
    {
        IsEnabled = true;
        var level = ZonesManager.PlayerModel.Level;
        this[CampVariant.Small]?.Load(data.sml, level > 1, time, data.smlTime);
        this[CampVariant.Lab]?.Load(data.lab, level > 2, time, data.labTime);
        this[CampVariant.Bonus]?.Load(data.bonus, level > 1, time, data.bonusTime);
    }

    public ZoneData CastData()
    {
        var data = new ZoneData { id = ID, locked = !IsEnabled };
        (data.sml, data.smlTime) = StateOf(CampVariant.Small);
        (data.bonus, data.bonusTime) = StateOf(CampVariant.Bonus);
        (data.lab, data.labTime) = StateOf(CampVariant.Lab);
        return data;

        (int, float) StateOf(CampVariant variant) =>
            this[variant] is { } block ? (block.CampsCount, MathF.Max(block.Timer.Remained, 0)) : default;
    }

    protected override void OnCreated() => Camp.OnDeath += RemoveCamp;

    protected override void OnStarted() => IsEnabled |= IsStartZone;

    protected override void OnDestroyed()
    {
        Camp.OnDeath -= RemoveCamp;
        Blocks.ForEach(block => block.Release());
    }

    protected override void Update()
    {
        // Before the quest line is set up, its gauge reads as if every quest were done.
        if (
            !IsEnabled
            || GameManager.Instance.QuestManager is not { IsQuestslineInitalized: true, IDPair: [var b, var q] }
        )
            return;
        foreach (var block in Blocks)
            block.Update(ZonesManager.PlayerModel.Level, b, q);
    }

    private CampType PickVisitor() =>
        Rng
            .Game.Pick(Array.FindAll(StartZoneVisitors, visitor => visitor.Level <= ZonesManager.PlayerModel.Level))
            .Type;

    private void RemoveCamp(Camp camp) => Blocks.ForEach(block => block.RemoveCamp(camp));

    private void UnlockSpawn()
    {
        var (bonus, small) = (this[CampVariant.Bonus], this[CampVariant.Small]);
        bonus?.SpawnAll();
        small?.SpawnAll();
        if (bonus is null && small is null)
            this[CampVariant.Lab]?.SpawnAll();
    }
}
