/*
 * Both short forms lead to the one member that implementations must supply.
 */
namespace Tarvo.Sdk.Metrics;

/// <summary>Takes the values of one metric.</summary>
public interface IMetricRecorder
{
    void Record(double value) => Record(value, Enumerable.Empty<MetricLabel>());

    /// <summary>
    /// Without AsEnumerable this would call itself endlessly.
    /// </summary>
    void Record(double value, params MetricLabel[] labels) => Record(value, labels.AsEnumerable());

    void Record(double value, IEnumerable<MetricLabel> labels);
}
