namespace Vexaro.Cloud.Analytics.ILRD;

/// <summary>One shown ad and what it earned. The members are spelled as the backend's keys.</summary>
public sealed record AdImpressionData(
    string platform,
    string adProvider,
    string? country,
    string? networkName,
    string? adUnitId,
    string adUnitFormat,
    string? placement,
    string? creativeId,
    float revenue,
    Dictionary<string, object?> additionalData
);
