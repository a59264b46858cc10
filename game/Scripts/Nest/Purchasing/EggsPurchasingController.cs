/*
 * Keeps the early havens' areas in step with the save. OnCreated leaves only the first site
 * showing and every haven disabled; Load then replays each saved record, either as a partial
 * payment or as a finished purchase followed by the haven's own state.
 */
namespace Broodkeeper.Nest;

/// <summary>The early havens, which serve until the ovipositor takes them over.</summary>
public sealed class EggsPurchasingController : PurchasingController<PurchaseableEggsHaven>
{
    /// <summary>Only the first haven reveals another.</summary>
    public override void UnlockNextArea(PurchasingArea area)
    {
        if (area.PurchaseableObject.ID <= 0)
            base.UnlockNextArea(area);
    }

    /// <summary>
    /// Reveals the second area without the first being bought, since only the ID of the area passed
    /// in counts.
    /// </summary>
    public void TutorialUnlock() => UnlockNextArea(Areas[0]);

    public override void Save(NestData nest) => nest.eggs = [.. Begun().Select(CastData)];

    public override void Load(NestData nest)
    {
        for (var id = 0; id < Areas.Count; id++)
        {
            // Save writes only begun areas, so a missing record means nothing was paid.
            if (nest.eggs?.FirstOrDefault(egg => egg.id == id) is not { } record)
                continue;
            if (record.locked)
            {
                Areas[id].SetRemainder(record.remainedPrice, 0);
                continue;
            }
            RestoreBought(id);
            this[id].HavenWrapper.Load(record);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must follow the base call, which hides all the sites.
        ShowSite(0, true);
        for (var id = 0; id < Areas.Count; id++)
            this[id].Disable();
    }

    private NestData.EggData CastData(int id)
    {
        var record = this[id].HavenWrapper.CastData(id);
        (record.locked, record.remainedPrice) = (this[id].IsLocked, Areas[id].MeatRemainder);
        return record;
    }
}
