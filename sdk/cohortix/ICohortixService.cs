namespace Tarvo.Sdk.Cohortix;

/// <summary>The A/B-testing client. A network or server error never fails one of its tasks.</summary>
public interface ICohortixService
{
    event Action? ConfigUpdated;
    event Action? SegmentationInfoUpdated;

    /// <summary>Raised on the request's worker thread.</summary>
    event Action<CompletedRequestInfo>? RequestCompleted;

    CohortixConfig Config { get; }
    SegmentationInfo SegmentationInfo { get; }
    CohortixEnvironment? Environment { get; }
    DebugOptions DebugOptions { get; }

    /// <summary>Starts from the cached or the shipped answer, without any request.</summary>
    Task Initialize(string labToken);

    Task FetchConfig(string userId);

    /// <summary>Sends targeting attributes; before the first successful fetch they are held for it.</summary>
    Task PushAttributes(string userId, IReadOnlyDictionary<string, object?> attributes);
}
