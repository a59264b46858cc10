/*
 * Shows tower sites by purchase order and player level, and saves both currencies' remainders for
 * each tower begun. ShowAreas recomputes every site from the current state, on loading and at each
 * level-up, so it can hide a site as well as show it.
 */
namespace Broodkeeper.Nest;

/// <summary>The towers. Each area shows, still locked, one level before it opens.</summary>
public sealed class TowersPurchasingControllers : PurchasingController<Tower>
{
    public required PlayerModel PlayerModel { get; init; }

    public override void Save(NestData nest) =>
        nest.towers = [
            .. Begun()
                .Select(id => new NestData.TowerData
                {
                    id = id,
                    locked = this[id].IsLocked,
                    active = this[id].IsActive,
                    remainedMeatPrice = Areas[id].MeatRemainder,
                    remainedMutagenPrice = Areas[id].MutagenRemainder,
                }),
        ];

    public override void Load(NestData nest)
    {
        // Needed even when no tower was saved, as OnCreated has hidden every site.
        ShowAreas();
        for (var id = 0; id < Areas.Count; id++)
        {
            if (nest.towers?.FirstOrDefault(tower => tower.id == id) is not { } record)
                continue;
            if (record.locked)
            {
                Areas[id].SetRemainder(record.remainedMeatPrice, record.remainedMutagenPrice);
                continue;
            }
            RestoreBought(id);
            // Comes after the purchase, so a tower saved as crashed is first built and then
            // disabled.
            if (!record.active)
                this[id].Disable();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerModel.OnLevelUp += ShowAreas;
    }

    protected override void OnDestroyed() => PlayerModel.OnLevelUp -= ShowAreas;

    private void ShowAreas()
    {
        for (var id = 0; id < Areas.Count; id++)
        {
            var isNext = id == 0 || Areas[id - 1].IsPurchased;
            // An area that opens at level 5 shows from level 4, if the tower before it is bought.
            ShowSite(id, Areas[id].IsPurchased || (isNext && PlayerModel.Level >= Areas[id].UnlockLevel - 1));
        }
    }
}
