namespace Broodkeeper.Spiders;

/// <summary>What sets one spider apart from the rest of its kind.</summary>
public sealed class SpiderParams
{
    /// <summary>A spider freed from a cage takes no army slots and shows every level marker.</summary>
    public bool IsFromCage { get; set; }
}
