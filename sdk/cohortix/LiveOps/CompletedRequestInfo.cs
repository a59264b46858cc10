namespace Tarvo.Sdk.Cohortix;

/// <summary>A finished request. The duration includes its retries; the error is null on success.</summary>
public sealed record CompletedRequestInfo(string RequestPath, string UserId, TimeSpan Duration, string? Error);
