namespace Broodkeeper.Nest;

/// <summary>What a pay-in area asks.</summary>
public sealed record AreaTerms
{
    public int MeatPrice { get; init; }
    public int MutagenPrice { get; init; }

    /// <summary>The player level that opens it; 0 for none.</summary>
    public int UnlockLevel { get; init; }

    /// <summary>Bought for nothing when the game starts.</summary>
    public bool StartArea { get; init; }
}
