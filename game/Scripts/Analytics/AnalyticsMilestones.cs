namespace Broodkeeper.Analytics;

/// <summary>The totals that are worth an event. A total counts only when it is exactly a listed one.</summary>
public sealed record AnalyticsMilestones
{
    /// <summary>Humans killed, spiders born and spiders dead that send a checkpoint.</summary>
    public required int[] ValuesForSending { get; init; }

    /// <summary>Meat collected that sends a checkpoint.</summary>
    public required int[] MeatForSending { get; init; }

    /// <summary>Mutagen collected that sends a checkpoint.</summary>
    public required int[] MutagenForSending { get; init; }

    /// <summary>Tickets collected that send a checkpoint.</summary>
    public required int[] DidudazRVTicketsForSending { get; init; }

    /// <summary>Days since installation that send an attribution event.</summary>
    public required int[] RetentionData { get; init; }

    /// <summary>Videos requested that send an attribution event.</summary>
    public required int[] RewardAdData { get; init; }

    /// <summary>Whole minutes of one session that send an attribution event.</summary>
    public required int[] SessionDurationData { get; init; }

    /// <summary>Spiders dead that send an attribution event.</summary>
    public required int[] SpiderDeaths { get; init; }

    /// <summary>Humans killed that send an attribution event.</summary>
    public required int[] HumansKill { get; init; }
}
