namespace Broodkeeper.Nest;

/// <summary>Something that a pay-in area sells.</summary>
public interface IPurchaseable
{
    void Purchase(PurchasingArea area, bool withAnimation);

    void Disable();
}
