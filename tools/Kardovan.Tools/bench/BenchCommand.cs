/*
 * Runs the benchmarks and turns missed limits into an exit code. BenchCommand picks benchmarks by
 * name; a single one is measured in this process, while several are each started through the same
 * command with one name. The exit code of such a run tells the parent whether a limit was missed.
 */
namespace Kardovan.Tools.Bench;

/// <summary>A measured figure. One with a <paramref name="Limit"/> fails the run when it is above that.</summary>
sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    /// <summary>
    /// Comparing with a null Limit gives false, so a figure without one cannot miss; a value equal
    /// to its limit passes too.
    /// </summary>
    public bool Missed => Value > Limit;

    public static double Milliseconds(Action work)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override string ToString() =>
        $"{Name,-76} {Value,9:0.###} {Unit,-6}{(Limit is null ? "" : $" at most {Limit:0.###}")}{(Missed ? "  MISSED" : "")}";
}

interface IBenchmark
{
    /// <summary>
    /// Must be unique: a child started with a shared name would again choose several and start
    /// children of its own.
    /// </summary>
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
        // No words choose every benchmark, and an unknown word goes unnoticed beside a known one.
        var chosen = benchmarks.FindAll(benchmark => arguments.Words.Count == 0 || arguments.Words.Contains(benchmark.Name));
        if (chosen.Count == 0)
            throw new UsageException("There is no such benchmark.");

        if (chosen is [var only])
            return Measure(only);

        // Each in a process of its own: memory and first uses would otherwise depend on what ran before.
        int failed = chosen.Count(benchmark => Self.Run("bench", benchmark.Name) != 0);
        Console.WriteLine($"bench: {failed} of {chosen.Count} benchmarks missed a limit");
        return failed == 0 ? 0 : 1;
    }

    static int Measure(IBenchmark benchmark)
    {
        // The list runs a lazy Measure to its end once, before anything is printed or counted.
        var figures = benchmark.Measure().ToList();
        figures.ForEach(Console.WriteLine);
        Console.WriteLine($"bench {benchmark.Name}: {figures.Count(figure => figure.Missed)} of {figures.Count} figures missed");
        return figures.Exists(figure => figure.Missed) ? 1 : 0;
    }
}
