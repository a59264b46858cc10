namespace Tarvo.Sdk.Configuration;

/// <summary>Supplies the text of the shipped catalog.</summary>
public interface ICatalogProvider
{
    string? GetCatalog();
}
