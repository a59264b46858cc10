namespace Broodkeeper.Benchmarks;

/// <summary>One measurement, which yields one or more figures.</summary>
internal sealed record Benchmark(string Name, Func<Result> Measure, bool NeedsDisplay = false)
{
    /// <summary>Measures and prints. Answers whether every figure is within its budget.</summary>
    public bool Report()
    {
        var (conditions, figures) = Measure();
        Console.WriteLine($"{Name}: {conditions}");
        foreach (var figure in figures)
            Console.WriteLine(figure);
        return figures.All(figure => figure.IsMet);
    }
}

/// <param name="Conditions">What was going on while the figures were taken.</param>
internal sealed record Result(string Conditions, params Figure[] Figures);
