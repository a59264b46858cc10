/*
 * Runs a piece of work again and again and keeps the milliseconds of each run, from which averages
 * and percentiles are computed when asked.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>How long each of many runs of something took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _samples = [];

    public double Median => Percentile(50);
    public double Mean => _samples.Average();

    /// <summary>
    /// Truncates to a lower sample: with ten, share 90 gives 8.1, so index 8.
    /// </summary>
    public double Percentile(double share) => _samples.Order().ElementAt((int)((_samples.Count - 1) * share / 100));

    public void Take(int count, Action work)
    {
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            _samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
