/*
 * Describes a load from the request to its end, under the one category "ad_load". The started
 * event carries only kind and unit; the two end events add the load time and whatever the
 * waterfall tells, which the shared base reads from the ad on success or from the error on
 * failure. Missing waterfall data never throws but turns into fallback values.
 */
using Tarvo.Sdk.MediationMax;

namespace TarvoGames.Zentile;

/// <summary>A step in the load of a mediated ad.</summary>
public abstract record MaxAdLoadEvent : MaxAdEvent
{
    protected MaxAdLoadEvent(AdType type, string adUnit)
        : base("ad_load", type, adUnit) { }
}

public sealed record AdLoadStartedEvent : MaxAdLoadEvent
{
    internal AdLoadStartedEvent(AdType type, string adUnit)
        : base(type, adUnit) { }

    public override string EventName => "load_started";
}

/// <summary>The end of a load, with what the mediation SDK tells of its own waterfall. "null" stands for what it does not tell.</summary>
public abstract record AdLoadEndedEvent : MaxAdLoadEvent
{
    /// <summary>
    /// Kept whole and private; the Wf properties and Networks read from it each time they are
    /// asked, so null must stay allowed.
    /// </summary>
    private readonly MediationWaterfall? _waterfall;

    /// <summary>
    /// The cast cuts off the fraction: a load of 1234.9 ms is reported as 1234.
    /// </summary>
    protected AdLoadEndedEvent(AdType type, string adUnit, TimeSpan loadTime, MediationWaterfall? waterfall)
        : base(type, adUnit) => (LoadTimeMs, _waterfall) = ((long)loadTime.TotalMilliseconds, waterfall);

    public long LoadTimeMs { get; }
    public string WfName => _waterfall?.Name ?? "null";
    public string WfTest => _waterfall?.TestName ?? "null";
    public long WfLatencyMs => _waterfall?.LatencyMs ?? 0;
    /// <summary>
    /// Builds a new list on each read. Without a waterfall or responses the list is empty, not
    /// null.
    /// </summary>
    public IReadOnlyList<Dictionary<string, object>> Networks => [.. (_waterfall?.Responses ?? []).Select(Describe)];

    /// <summary>
    /// A null response still yields an entry, so the count matches the waterfall's. A missing error
    /// gives an empty text, unlike the "null" used for name and state.
    /// </summary>
    private static Dictionary<string, object> Describe(NetworkResponse? response) =>
        new()
        {
            ["name"] = response?.NetworkName ?? "null",
            ["ad_load_state"] = response?.LoadState.ToString() ?? "null",
            ["latency_ms"] = response?.LatencyMs ?? 0,
            ["error"] = response?.Error?.ToString() ?? "",
        };
}

public sealed record AdLoadSucceededEvent : AdLoadEndedEvent
{
    internal AdLoadSucceededEvent(AdType type, string adUnit, TimeSpan loadTime, MediatedAd? ad)
        : base(type, adUnit, loadTime, ad?.Waterfall) { }

    public override string EventName => "load_succeeded";
}

public sealed record AdLoadFailedEvent : AdLoadEndedEvent
{
    /// <summary>
    /// The waterfall decides whether the error's own fields are kept: an error without one is
    /// reported with code 0 and message "null", just like no error object at all.
    /// </summary>
    internal AdLoadFailedEvent(AdType type, string adUnit, TimeSpan loadTime, MediationError? error)
        : base(type, adUnit, loadTime, error?.Waterfall) =>
        (WfErrorCode, WfErrorMessage) = error is { Waterfall: not null } ? (error.Code, error.Message) : (0, "null");

    public override string EventName => "load_failed";
    public int WfErrorCode { get; }
    public string WfErrorMessage { get; }
}
