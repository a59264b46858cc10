/*
 * Reports a failed load; the error's code and message are kept only when it brings a waterfall, so
 * code 5 without a waterfall is reported as 0 and "null".
 */
using Tarvo.Sdk.MediationMax;

namespace TarvoGames.Zentile;

/// <summary>The mediation SDK found no ad.</summary>
public sealed record AdLoadFailedEvent : AdLoadEndedEvent
{
    internal AdLoadFailedEvent(AdType type, string adUnit, TimeSpan loadTime, MediationError? error)
        : base(type, adUnit, loadTime, error?.Waterfall) =>
        (WfErrorCode, WfErrorMessage) = error is { Waterfall: not null } ? (error.Code, error.Message) : (0, "null");

    public override string EventName => "load_failed";
    public int WfErrorCode { get; }
    public string WfErrorMessage { get; }
}
