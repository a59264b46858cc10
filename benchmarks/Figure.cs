/*
 * Pairs a measured value with its limit and settles the verdict at creation, for Benchmark.Report
 * to print and judge.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>A measured value beside its budget.</summary>
internal sealed record Figure(string What, double Value, string Unit, string Budget, bool IsMet)
{
    /// <summary>
    /// Reaching the limit exactly still passes, so a budget of 0 is met by 0.
    /// </summary>
    public static Figure AtMost(double budget, string what, double value, string unit = "") =>
        new(what, value, unit, $"at most {budget}", value <= budget);

    public static Figure AtLeast(double budget, string what, double value, string unit) =>
        new(what, value, unit, $"at least {budget}", value >= budget);

    public override string ToString() =>
        $"  {(IsMet ? "ok" : "MISS"), -5} {What, -36} {Value, 8:0.##} {Unit, -18} {Budget}";
}
