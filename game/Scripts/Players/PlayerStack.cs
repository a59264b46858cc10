/*
 * Adds upgrades, analytics and feeding the hole to the base stack. AvailableCocoons holds the
 * opened slots, a leading part of Cocoons that grows by one with each Capacity upgrade. Both ways
 * of unloading first check CanUnload, then announce the place, then empty the stack. IsInUnloading
 * keeps a second unloading from starting while one runs, which matters because the player's
 * contacts ask again in each physics step.
 */
namespace Broodkeeper.Players;

/// <summary>The cocoons on the player's back: as many slots as its Capacity, and the hole as a second place to unload.</summary>
public sealed class PlayerStack : Stack
{
    public enum UnloadType
    {
        Barn,
        Hole,
    }

    public event Action? OnCocoonAdded;

    public required PlayerUpgrades PlayerUpgrades { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }

    private bool CanUnload => !IsInUnloading && Count > 0;

    /// <summary>
    /// Opens this many further slots on top of those already open, and closes none.
    /// </summary>
    public void SetStackCount(int count)
    {
        for (var i = 0; i < count; i++)
            UpgradeStack();
    }

    public override void Add(Node origin)
    {
        base.Add(origin);
        OnCocoonAdded?.Invoke();
    }

    public override void UnloadToBarn()
    {
        if (!CanUnload)
            return;
        Announce(UnloadType.Barn);
        base.UnloadToBarn();
    }

    public void UnloadToHole()
    {
        if (!CanUnload)
            return;
        Announce(UnloadType.Hole);
        StartRoutine(FeedHole());
    }

    /// <summary>Opens no slot: they come with the Capacity.</summary>
    protected override void Init() => PlayerUpgrades.OnUpgradeLevelUp += ApplyUpgrade;

    protected override void OnDestroyed() => PlayerUpgrades.OnUpgradeLevelUp -= ApplyUpgrade;

    /// <summary>
    /// Slots open in the order of Cocoons: with 2 of 5 open, index 2 is added next. Once all are
    /// open, further upgrades change nothing.
    /// </summary>
    private void UpgradeStack()
    {
        if (AvailableCocoons.Count < Cocoons.Count)
            AvailableCocoons.Add(Cocoons[AvailableCocoons.Count]);
    }

    private void ApplyUpgrade(PlayerUpgrade.Parameter parameter, int increaseValue)
    {
        if (parameter == PlayerUpgrade.Parameter.Capacity)
            UpgradeStack();
    }

    /// <summary>
    /// Called once for a whole unloading, not for each cocoon.
    /// </summary>
    private void Announce(UnloadType place)
    {
        AnalyticsWrapper.CustomEvent("Sacrifice_human", "Place_of_sacrifice", place.ToString());
        AudioManager.Instance.PlayFxSound(SoundFxType.PickUp, Node.Position);
    }

    private IEnumerator<Wait> FeedHole()
    {
        IsInUnloading = true;
        // Count is read again after each pause, so a cocoon added meanwhile goes into the hole
        // too. The loop relies on UnloadOneCocoon to lower it.
        while (Count > 0)
        {
            UnloadOneCocoon().JumpToHole();
            yield return UnloadingPause;
        }
        IsInUnloading = false;
    }
}
