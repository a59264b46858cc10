namespace Tarvo.Sdk.Cohortix;

/// <summary>A pattern over analytics events; "*" stands for any name or category.</summary>
public sealed record AnalyticsEventPredicate(
    [property: JsonProperty("eventName")] string EventName,
    [property: JsonProperty("categoryName")] string CategoryName = "*"
)
{
    public bool Match(string eventName, string categoryName) =>
        (EventName == "*" || EventName == eventName) && (CategoryName == "*" || CategoryName == categoryName);
}
