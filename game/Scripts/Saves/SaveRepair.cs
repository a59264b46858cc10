namespace Broodkeeper.Saves;

/// <summary>
/// Brings a record that was read within what the game could have written. Ids and levels depend on the tables,
/// so their owners check those as they load.
/// </summary>
internal static class SaveRepair
{
    // Far beyond any real game, yet short of overflowing a sum or of spawning for minutes on end.
    private const int MaxAmount = 1_000_000_000;
    private const int MaxSpidersOfKind = 200;

    public static void Apply(SaveData data)
    {
        if (data.time.installDate.Length == 0)
            data.time.installDate = TimeData.Now();
        Seconds(ref data.time.generator);
        Amount(ref data.quest.progress);
        Amount(ref data.currency.meat);
        Amount(ref data.currency.mutagen);
        Amount(ref data.currency.didudazRVTickets);
        Amount(ref data.potions.heal);
        Amount(ref data.bossWounds);
        if (!data.isBossDefeated)
            data.spiders.recruit.level = SpiderData.Locked;

        Repair(data.spiders);
        Repair(data.nest);
        Each(data.player.parameterUpgrades, _ => { });
        Each(data.player.mutationBranches, branch => Amount(ref branch.experience));
        Each(data.zones, Repair);
    }

    private static void Repair(SpiderData spiders)
    {
        Each(spiders.children, children => Amount(ref children.count, MaxSpidersOfKind));
        Each(
            [spiders.warrior, spiders.knight, spiders.shooter, spiders.worker, spiders.warlord, spiders.recruit],
            kind => Amount(ref kind.count, MaxSpidersOfKind)
        );
    }

    private static void Repair(NestData nest)
    {
        nest.ovipositor.slots = Math.Max(nest.ovipositor.slots, NestData.StartingSlots);
        Amount(ref nest.ovipositor.remainedPrice);
        Amount(ref nest.cocoonsCount);
        Each(nest.webs, _ => { });
        Each(nest.eggs, Repair);
        Each(nest.towers, Repair);
    }

    private static void Repair(NestData.EggData egg)
    {
        Amount(ref egg.remainedPrice);
        Seconds(ref egg.time);
    }

    private static void Repair(NestData.TowerData tower)
    {
        Amount(ref tower.remainedMeatPrice);
        Amount(ref tower.remainedMutagenPrice);
    }

    private static void Repair(ZoneData zone)
    {
        Seconds(ref zone.smlTime);
        Seconds(ref zone.bonusTime);
        Seconds(ref zone.labTime);
    }

    /// <summary>Drops a list's null entries and repairs the others.</summary>
    private static void Each<T>(List<T>? entries, Action<T> repair)
    {
        entries?.RemoveAll(entry => entry is null);
        entries?.ForEach(repair);
    }

    private static void Amount(ref int value, int max = MaxAmount) => value = Math.Clamp(value, 0, max);

    private static void Seconds(ref float value) => value = float.IsFinite(value) ? value : 0;
}
