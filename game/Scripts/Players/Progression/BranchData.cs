namespace Broodkeeper.Players;

/// <summary>One file of the mutation tree.</summary>
public class BranchData
{
    public required Branch Branch { get; init; }
}
