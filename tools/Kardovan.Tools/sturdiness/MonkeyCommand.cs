/*
 * Plays random input into one game after another and counts each GameFault as a finding. A game's
 * seed also picks its language and whether it starts late, while one set of visited strings is
 * passed to all the monkeys. The exit code is 0 only without findings.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;

namespace Kardovan.Tools.Sturdiness;

sealed class MonkeyCommand : ICommand
{
    const int InputsPerGame = 5000;

    public string Name => "monkey";
    public string Usage => "[--seed N] [--inputs N] [--trace]";
    public string Summary =>
        $"Sends random input to new and late games. Every {InputsPerGame} inputs the next seed starts another.";

    public int Run(Arguments arguments)
    {
        int inputs = arguments.Number("inputs") ?? 20_000, seed = arguments.Number("seed") ?? 1, findings = 0;
        var visited = new SortedSet<string>(StringComparer.Ordinal);
        // 12,000 inputs are split into games of 5,000, 5,000 and 2,000.
        for (int left = inputs; left > 0; left -= InputsPerGame, seed++)
        {
            // Four seeds in a row pair both languages with both starts: 1 is English, 2 German and
            // late, 3 German, 4 English and late.
            using var game = new GameDriver(new GameOptions
            {
                Scene = GameStart.FirstScene,
                Seed = seed,
                Language = seed % 4 < 2 ? Language.English : Language.German,
            });
            var monkey = new Monkey(game, seed, visited) { Trace = arguments.Switch("trace") ? Console.WriteLine : null };
            try
            {
                monkey.Play(Math.Min(left, InputsPerGame), late: seed % 2 == 0);
            }
            catch (GameFault fault)
            {
                findings++;
                Console.WriteLine($"seed {seed}, input {monkey.Inputs}: {fault.Message}");
            }
        }
        Console.WriteLine("visited: " + string.Join(' ', visited));
        Console.WriteLine($"monkey: {inputs} inputs, {findings} findings");
        return findings == 0 ? 0 : 1;
    }
}
