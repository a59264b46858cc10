namespace Tarvo.Sdk.Foundation;

/// <summary>What a search of the type registry lists besides concrete types.</summary>
[Flags]
public enum TypeFilters
{
    None = 0,
    IncludeAbstract = 1,
    IncludeInterfaces = 2,
}
