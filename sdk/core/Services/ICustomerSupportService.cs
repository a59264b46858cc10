namespace TarvoGames.Zentile;

/// <summary>A plug-in that connects players to customer support. Only the first one found is used.</summary>
public interface ICustomerSupportService
{
    void Initialize(Action onInitialized);
}
