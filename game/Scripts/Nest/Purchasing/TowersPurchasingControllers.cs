namespace Broodkeeper.Nest;

/// <summary>The towers. Each area shows, still locked, one level before it opens.</summary>
public sealed class TowersPurchasingControllers : PurchasingController<Tower>
{
    public required PlayerModel PlayerModel { get; init; }

    public override void Save(NestData nest) =>
        nest.Towers = [
            .. Begun()
                .Select(id => new NestData.TowerData
                {
                    Id = id,
                    Locked = this[id].IsLocked,
                    Active = this[id].IsActive,
                    RemainedMeatPrice = Areas[id].MeatRemainder,
                    RemainedMutagenPrice = Areas[id].MutagenRemainder,
                }),
        ];

    public override void Load(NestData nest)
    {
        ShowAreas();
        for (var id = 0; id < Areas.Count; id++)
        {
            if (nest.Towers?.FirstOrDefault(tower => tower.Id == id) is not { } record)
                continue;
            if (record.Locked)
            {
                Areas[id].SetRemainder(record.RemainedMeatPrice, record.RemainedMutagenPrice);
                continue;
            }
            RestoreBought(id);
            if (!record.Active)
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
            ShowSite(id, Areas[id].IsPurchased || (isNext && PlayerModel.Level >= Areas[id].UnlockLevel - 1));
        }
    }
}
