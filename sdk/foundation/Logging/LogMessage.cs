namespace Tarvo.Sdk.Logging;

/// <summary>One message on its way to the outputs. The categories run from the most specific to the least.</summary>
public sealed record LogMessage(
    string? Message,
    LogLevel Level,
    string? StackTrace,
    IReadOnlyList<string> SourceCategories,
    object? Context,
    Exception? Exception,
    DateTimeOffset Timestamp
);
