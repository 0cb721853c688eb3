/*
 * Checks that saving survives a sudden end of the process. The command starts itself again as a
 * victim, which saves rising numbers without end and prints each one once both files are written.
 * The parent kills it at a random moment, then loads the folder and compares the numbers with the
 * last one printed. Faults are counted as findings, and any finding makes the exit code 1.
 */
using System.Diagnostics;
using Kardovan.Tools.Driver;
using qvl;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tools.Sturdiness;

sealed class KillsCommand : ICommand
{
    public string Name => "kills";
    public string Usage => "[--count N]";
    public string Summary =>
        "Kills a process that does nothing but save, and loads what it left: the old or the new state, whole.";

    public int Run(Arguments arguments)
    {
        // This is the child's branch. SaveForEver does not return, so the child never gets to the
        // loop of kills.
        if (arguments.Text("victim") is { } folder)
            SaveForEver(folder);

        int count = arguments.Number("count") ?? 200, findings = 0, midWrite = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            var data = Directory.CreateTempSubdirectory("kardovan-");
            try
            {
                int finished = KillWhileSaving(data.FullName);
                // Counted before the check starts a game in the same folder, so that it shows what
                // the kill itself left.
                midWrite += data.GetFiles("*.new").Length > 0 ? 1 : 0;
                CheckWhatIsLeft(data.FullName, finished);
            }
            catch (GameFault fault)
            {
                findings++;
                Console.WriteLine($"kill {kill}: {fault.Message}");
            }
            data.Delete(recursive: true);
        }
        Console.WriteLine($"kills: {count} kills, {midWrite} of them with a file half written, {findings} findings");
        return findings == 0 ? 0 : 1;
    }

    static GameDriver Boot(string folder) => new GameDriver(new GameOptions { Scene = null, DataFolder = folder }).WithoutMenus();

    /// <summary>Writes both files again and again with a rising number for the money, and prints each that is finished.</summary>
    static void SaveForEver(string folder)
    {
        Boot(folder).Veteran(1).Load(Camp.Axis, 0).BeginTurn();
        Board.m_trunData.m_RoundCount = 3;
        for (int number = 1; ; number++)
        {
            // The same number goes into the save and the autosave, so each file can be checked on
            // its own.
            PlayerData.Money = Board.m_trunData.m_playerData.m_materials[0] = number;
            PlayerData.saveToFile();
            Board.saveToFile();
            // Printed only after both saves, so a printed number stands for a state that was
            // written in full.
            Console.WriteLine(number);
        }
    }

    static int KillWhileSaving(string folder)
    {
        var command = Self.Command("kills", "--victim", folder);
        command.RedirectStandardOutput = true;
        using var victim = Process.Start(command)!;
        // Waiting for the first line makes sure that there is a complete state to fall back on
        // before the kill.
        string first = victim.StandardOutput.ReadLine() ?? throw new GameFault("The process did not get as far as saving.");
        Thread.Sleep(Random.Shared.Next(1, 30));
        victim.Kill();
        victim.WaitForExit();
        // Takes the last line printed: a first line of 1 followed by 2 and 3 gives 3.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }

    static void CheckWhatIsLeft(string folder, int finished)
    {
        using var game = Boot(folder);
        game.Load(Camp.Axis, 0, resume: true).RunUntil(() => Global.mBoardLogic);
        int[] loaded = [PlayerData.Money, Board.m_trunData.m_playerData.m_materials[0]];
        // The kill may come after a file was replaced and before its number was printed, so one
        // more is also right. After 7, a save with 8 and an autosave with 7 pass, but 6 or 9 does
        // not.
        if (loaded.Any(number => number != finished && number != finished + 1)
            || Directory.GetFiles(folder, "*.damaged*").Length > 0)
            throw new GameFault(
                $"State {finished} had been written, and the save and the autosave hold {loaded[0]} and {loaded[1]}.");
    }
}
