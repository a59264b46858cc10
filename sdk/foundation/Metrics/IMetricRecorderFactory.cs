/*
 * Creates recorders for counters and gauges; the shared default discards their values.
 */
namespace Tarvo.Sdk.Metrics;

/// <summary>Makes metric recorders.</summary>
public interface IMetricRecorderFactory
{
    static IMetricRecorderFactory Default { get; } = new NoMetricsRecorderFactory();

    IMetricRecorder CreateCounter(string name, string unit, params MetricLabel[] labels);

    /// <summary>
    /// Passes an empty unit on to the full form.
    /// </summary>
    IMetricRecorder CreateGauge(string name, params MetricLabel[] labels) => CreateGauge(name, "", labels);

    IMetricRecorder CreateGauge(string name, string unit, params MetricLabel[] labels);
}
