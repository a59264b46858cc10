namespace Broodkeeper.Nest;

/// <summary>Reveals the pay-in areas of one kind of building in order, and saves and restores them.</summary>
public abstract class PurchasingController<T> : Behaviour
    where T : PurchaseableObject
{
    /// <summary>Each shares a parent node, its site, with the building it sells.</summary>
    public required IReadOnlyList<PurchasingArea> Areas { get; init; }

    public int ObjectsCount => Areas.Count;

    public T this[int index] => (T)Areas[index].PurchaseableObject;

    public virtual void UnlockNextArea(PurchasingArea area)
    {
        var next = area.PurchaseableObject.ID + 1;
        if (next < Areas.Count)
            ShowSite(next, true);
    }

    public abstract void Save(NestData nest);

    public abstract void Load(NestData nest);

    /// <summary>The ids of the buildings that are bought or partly paid.</summary>
    protected IEnumerable<int> Begun() =>
        Enumerable
            .Range(0, Areas.Count)
            .Where(id => !this[id].IsLocked || Areas[id].PaidMeatAmount > 0 || Areas[id].PaidMutagenAmount > 0);

    protected void ShowSite(int id, bool isShown) => Areas[id].Node.Parent?.SetActive(isShown);

    protected void RestoreBought(int id)
    {
        ShowSite(id, true);
        Areas[id].Purchase(withAnimation: false);
    }

    protected override void OnCreated()
    {
        for (var id = 0; id < Areas.Count; id++)
        {
            this[id].ID = id;
            ShowSite(id, false);
        }
    }
}
