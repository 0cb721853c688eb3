/*
 * Judges a list of finished battles and renders them as a Markdown page. AllSeeds multiplies a
 * match into the tries that a judgement needs, Findings yields a sentence for each shortcoming,
 * and Page builds the tables. Both group the results by mission and difficulty, keep the idle
 * player's battles apart from the good player's, and share the counting helpers at the end.
 */
using System.Text;
using qvl.Common;

namespace Kardovan.Tools.Autoplay;

/// <summary>What the played battles have to show, and the page that shows it.</summary>
static class Proof
{
    /// <summary>
    /// Seeds is both the number of tries that AllSeeds makes and the least number that Findings
    /// judges by, so a change moves both.
    /// </summary>
    const int Seeds = 5, EasyWins = 4;

    public static IEnumerable<Match> AllSeeds(Match match) =>
        Enumerable.Range(1, Seeds).Select(seed => match with { Seed = seed });

    /// <summary>
    /// A fault or an idle player's victory always counts; too few victories or stars only when all seeds were tried.
    /// </summary>
    public static IEnumerable<string> Findings(List<Result> results)
    {
        foreach (var battles in results.GroupBy(result => $"{result.Match.Key} {result.Match.Difficulty}"))
        {
            if (battles.Any(result => result.Outcome == Outcome.Fault))
                yield return $"{battles.Key}: a battle failed";
            if (battles.Any(result => result is { Match.Idle: true, Outcome: Outcome.Won }))
                yield return $"{battles.Key}: won by doing nothing";

            // Idle battles must not count as tries: they would fill up the number of seeds and
            // lower the share of victories.
            var tries = battles.Where(result => !result.Match.Idle).ToList();
            if (tries.Count < Seeds)
                continue;
            // With three victories in five, an easy mission is reported as needing four, while a
            // normal one passes. Stars are looked at only after that, and just the first gap is
            // named: counts of 2, 0, 0 report star 2.
            int won = Victories(tries).Count, needed = tries[0].Match.IsEasy ? EasyWins : 1;
            if (won < needed)
                yield return $"{battles.Key}: won {won} of {tries.Count}, and needs {needed}";
            else if (Array.IndexOf(StarCounts(tries), 0) is >= 0 and var star)
                yield return $"{battles.Key}: star {star + 1} was never earned";
        }
    }

    public static string Page(List<Result> results)
    {
        var good = results.FindAll(result => !result.Match.Idle);
        var idle = results.FindAll(result => result.Match.Idle);
        var page = new StringBuilder($"""
            # How the missions play

            Written by `./tools.sh autoplay --proof`; [autoplay](autoplay.md) says who plays and with what. The good player won
            {Victories(good).Count} of {good.Count} battles. The idle player won {Victories(idle).Count} of {idle.Count}.

            A cell has the victories out of {Seeds}, the mean turns of a victory and the limit, the mean losses of all
            battles, and how often each star was earned.

            """);
        foreach (var campaign in good.GroupBy(result => result.Match.Camp))
        {
            page.Append($"\n## {campaign.Key}\n\n| Mission | Easy | Normal | Hard |\n|---|---|---|---|\n");
            foreach (var mission in campaign.GroupBy(result => result.Match.Key))
                page.Append(Row(mission.Key, mission, Cell));

            page.Append("\n| Missions | Easy | Normal | Hard |\n|---|---|---|---|\n");
            // Integer division makes stretches of five: mission 7 gives 7 / 5 * 5 = 5 and lands in
            // "5 to 9".
            foreach (var stretch in campaign.GroupBy(result => result.Match.Mission / 5 * 5))
                page.Append(Row($"{stretch.Key} to {stretch.Key + 4}", stretch, Summary));
        }
        // The raw string above has the line endings of its source file, so they are made uniform
        // for the same page on any system.
        return page.ToString().ReplaceLineEndings("\n");
    }

    /// <summary>
    /// Cells stand in the order in which the modes first appear, so the results must come as easy,
    /// normal, hard, with none missing, to fit the fixed headings.
    /// </summary>
    static string Row(string name, IEnumerable<Result> results, Func<List<Result>, string> cell) =>
        $"| {name} | {string.Join(" | ", results.GroupBy(result => result.Match.Mode).Select(mode => cell([.. mode])))} |\n";

    static string Cell(List<Result> tries) =>
        $"**{Victories(tries).Count}** · {Turns(tries)}{(tries[0].Limit > 0 ? $"/{tries[0].Limit}" : "")} turns · "
        + $"{Losses(tries)} · ★ {string.Join(' ', StarCounts(tries))}";

    /// <summary>
    /// The percentage is cut, not rounded: 2 of 3 gives 66.
    /// </summary>
    static string Summary(List<Result> tries) =>
        $"{100 * Victories(tries).Count / tries.Count} % won · {Turns(tries)} turns · {Losses(tries)}";

    /// <summary>
    /// Average throws on an empty list, hence the dash when nothing was won.
    /// </summary>
    static string Turns(List<Result> tries) => Victories(tries) is [_, ..] won ? $"{won.Average(result => result.Turns):0}" : "-";

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's language.
    /// </summary>
    static string Losses(List<Result> tries) => FormattableString.Invariant($"{tries.Average(result => result.Lost):0.0} lost");

    static List<Result> Victories(List<Result> tries) => tries.FindAll(result => result.Outcome == Outcome.Won);

    static int[] StarCounts(List<Result> tries) =>
        [.. Enumerable.Range(0, LevelData.Stars).Select(star => tries.Count(result => result.Stars[star]))];
}
