namespace Broodkeeper.Benchmarks;

/// <summary>A figure cannot be taken, or would not be the one that it claims to be.</summary>
internal sealed class BenchmarkFailure(string message) : Exception(message);
