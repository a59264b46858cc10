namespace Tarvo.Sdk.Metrics;

/// <summary>A dimension of a metric: a bare name, a flag or a text.</summary>
public readonly record struct MetricLabel(string Name)
{
    public MetricLabel(string name, bool value)
        : this(name) => BoolValue = value;

    public MetricLabel(string name, string value)
        : this(name) => StringValue = value;

    public string? StringValue { get; }
    public bool? BoolValue { get; }
}
