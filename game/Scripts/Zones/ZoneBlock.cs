namespace Broodkeeper.Zones;

/// <summary>A zone's slots for one variant of camp, which it keeps filled up to a limit.</summary>
public sealed class ZoneBlock
{
    private readonly Zone _zone;
    private readonly int _maxCampsCount;
    private readonly float _spawnCooldown;
    private readonly List<CampSlot> _slots;
    private Routine? _spawning;

    /// <param name="spawnCooldown">Seconds from a camp's loss to the next camp.</param>
    public ZoneBlock(
        Zone zone,
        CampVariant variant,
        int maxCampsCount,
        float spawnCooldown,
        IEnumerable<Node> slotsPoints
    )
    {
        (_zone, CampVariant, _maxCampsCount, _spawnCooldown) = (zone, variant, maxCampsCount, spawnCooldown);
        _slots = [.. slotsPoints.Select(point => new CampSlot(point))];
        Timer = new Timer(spawnCooldown);
        Timer.OnElapsed += SpawnCamp;
    }

    public CampVariant CampVariant { get; }
    public int CampsCount { get; private set; }

    /// <summary>The countdown to the next camp.</summary>
    public Timer Timer { get; }

    private bool IsFull => CampsCount >= _maxCampsCount;

    public void Update(int playerLevel, int block, int quest)
    {
        if (IsFull && Timer.IsRunning)
            Timer.Stop();
        else if (!Timer.IsRunning)
            Timer.Reset(_spawnCooldown);

        // Until the quest line has introduced a variant, its only camps are the tutorial's own.
        var isIntroduced = CampVariant == CampVariant.Small ? block > 1 : block > 3 || (block == 3 && quest > 1);
        if (!IsFull && isIntroduced && playerLevel > 1)
            Timer.Update();
    }

    /// <summary>Places a camp in a random free slot: at once, or else as soon as one is free.</summary>
    public void SpawnCamp()
    {
        _spawning?.Stop();
        _spawning = _zone.StartRoutine(SpawnRoutine());
    }

    public void SpawnAll()
    {
        foreach (var slot in _slots.Take(_maxCampsCount).Where(slot => slot.IsFree))
            Fill(slot);
    }

    /// <param name="mayRefill">Whether the player's level lets the saved countdown go on.</param>
    /// <param name="savedTime">Seconds that were left on the countdown.</param>
    public void Load(int count, bool mayRefill, TimeData time, float savedTime)
    {
        for (var i = 0; i < Math.Min(count, _slots.Count); i++)
            SpawnCamp();
        if (!IsFull && mayRefill && time.HasOfflineDate())
            Timer.Reset(float.MinNumber(savedTime, _spawnCooldown) - (float)time.TimeAway().TotalSeconds);
    }

    public void Release() => _slots.ForEach(slot => slot.Release());

    public void RemoveCamp(Camp camp)
    {
        if (_slots.Find(slot => slot.Camp == camp) is not { } slot)
            return;
        CampsCount--;
        slot.Camp = null;
        _zone.After(Wait.Seconds(_zone.ReleaseSlotDelay), () => slot.IsFree = true);
    }

    private IEnumerator<Wait> SpawnRoutine()
    {
        while (!_slots.Exists(slot => slot.IsFree))
            yield return Wait.Frame;
        if (CampVariant == CampVariant.Lab && Timer.Duration < _spawnCooldown)
            Timer.Reset(_spawnCooldown);
        Fill(Rng.Game.Pick(_slots.FindAll(slot => slot.IsFree)));
    }

    private void Fill(CampSlot slot)
    {
        slot.IsFree = false;
        _zone.SetupSpawner(CampVariant, slot);
        CampsCount++;
    }
}
