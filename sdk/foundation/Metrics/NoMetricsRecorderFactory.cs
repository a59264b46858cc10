namespace Tarvo.Sdk.Metrics;

/// <summary>Records nothing; it serves as its own one shared recorder.</summary>
internal sealed class NoMetricsRecorderFactory : IMetricRecorderFactory, IMetricRecorder
{
    public IMetricRecorder CreateCounter(string name, string unit, params MetricLabel[] labels) => this;

    public IMetricRecorder CreateGauge(string name, string unit, params MetricLabel[] labels) => this;

    public void Record(double value, IEnumerable<MetricLabel> labels) { }
}
