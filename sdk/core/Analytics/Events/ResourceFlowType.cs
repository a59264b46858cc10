namespace TarvoGames.Zentile;

/// <summary>Whether a currency was gained or spent.</summary>
public enum ResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}
