using System.Reflection;
using System.Runtime;

namespace Kardovan.Tests.Engine;

/// <summary>The library code that a view's first frame would otherwise compile, compiled ahead.</summary>
public class CompileAheadTests
{
    [Fact]
    public void What_the_code_calls_of_generics_made_for_its_own_types_runs_without_compiling()
    {
        Assert.True(CompileAhead.Run([typeof(Ahead), .. typeof(Ahead).GetNestedTypes(BindingFlags.NonPublic)]) > 10);

        // Only the code of the test itself is left, which nothing compiled ahead of time. The same code for a type that
        // was not looked at compiles far more on its first run.
        long ahead = CompiledBy(() => Ahead.Ranks([new(3), new(1)]));
        long behind = CompiledBy(() => Behind.Ranks([new(3), new(1)]));
        Assert.True(ahead <= 15 && behind >= ahead + 20, $"{ahead} compiled after the search, {behind} without it");
    }

    static long CompiledBy(Func<int[]> run)
    {
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int[] ranks = run();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal([1, 3], ranks);
        return compiled;
    }

    readonly record struct Row(int Rank);

    readonly record struct OtherRow(int Rank);

    static class Ahead
    {
        public static int[] Ranks(Row[] rows) => [.. rows.OrderBy(row => row.Rank).Select(row => row.Rank)];
    }

    static class Behind
    {
        public static int[] Ranks(OtherRow[] rows) => [.. rows.OrderBy(row => row.Rank).Select(row => row.Rank)];
    }
}
