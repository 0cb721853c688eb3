namespace Kardovan.Tools.Bench;

/// <summary>A measured figure. One with a <paramref name="Limit"/> fails the run when it is above that.</summary>
sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool Missed => Value > Limit;

    public override string ToString() =>
        $"{Name,-62} {Value,9:0.###} {Unit,-6}{(Limit is null ? "" : $" at most {Limit:0.###}")}{(Missed ? "  MISSED" : "")}";
}

interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}

sealed class BenchCommand : ICommand
{
    readonly List<IBenchmark> benchmarks = [.. Discover.All<IBenchmark>()];

    public string Name => "bench";
    public string Usage => $"[{string.Join('|', benchmarks.Select(benchmark => benchmark.Name))}]";
    public string Summary => "Measures the game against its limits of time and memory. The window's figures need a display.";

    public int Run(Arguments arguments)
    {
        var chosen = benchmarks.FindAll(benchmark => arguments.Words.Count == 0 || arguments.Words.Contains(benchmark.Name));
        if (chosen.Count == 0)
            throw new UsageException("There is no such benchmark.");

        int figures = 0, missed = 0;
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure()))
        {
            Console.WriteLine(figure);
            (figures, missed) = (figures + 1, missed + (figure.Missed ? 1 : 0));
        }
        Console.WriteLine($"bench: {figures} figures, {missed} missed");
        return missed == 0 ? 0 : 1;
    }
}
