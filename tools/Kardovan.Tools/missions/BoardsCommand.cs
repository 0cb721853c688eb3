/*
 * Writes a PNG of the board for each chosen mission, or for all exported ones when no key is
 * given. Run checks the difficulty and the keys before anything is drawn. Draw then starts a
 * separate game per mission, begins a turn, clears the fog, fits the camera to the board and takes
 * the screenshot.
 */
using Kardovan.Tools.Driver;
using qvl;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tools.Missions;

sealed class BoardsCommand : ICommand
{
    const int Width = 1920, Height = 1200;

    public string Name => "boards";
    public string Usage => "[KEY ...] [--difficulty easy|normal|hard] [--out FOLDER]";
    public string Summary => "Draws each exported mission's whole board as the battle begins, without the fog.";

    public int Run(Arguments arguments)
    {
        string folder = arguments.Text("out") ?? Repository.Output("boards");
        // The position in the list doubles as the game_DiffcultMode value; -1 means an unknown
        // word.
        int difficulty = Statement.Difficulties.ToList().IndexOf(arguments.Text("difficulty") ?? "easy");
        if (difficulty < 0)
            throw new UsageException("--difficulty is easy, normal or hard");

        var all = Directory.GetFiles(Repository.Content(LevelTemplate.Bundle))
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order().ToList();
        if (arguments.Words.Except(all).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no mission {unknown}.");

        var keys = arguments.Words.Count > 0 ? arguments.Words : all;
        foreach (string key in keys)
            Draw(key, (game_DiffcultMode)difficulty, Path.Combine(folder, key + ".png"));
        Console.WriteLine($"boards: {keys.Count} pictures in {folder}");
        return 0;
    }

    static void Draw(string key, game_DiffcultMode difficulty, string file)
    {
        // A key is a camp and a number: "axis_3" loads mission 3 for Camp.Axis, whatever the case
        // of the letters.
        string[] campAndNumber = key.Split('_');
        int mission = int.Parse(campAndNumber[1]);
        using var game = GameDriver.Start(new GameOptions { Scene = null, Window = (Width, Height), Draws = true });
        game.WithoutMenus().Veteran(mission);
        Global.m_diffMode = difficulty;
        game.Load(Enum.Parse<Camp>(campAndNumber[0], ignoreCase: true), mission).BeginTurn();

        foreach (var tile in Board.Tiles)
            tile.MiWuCount++;
        View.Owner.Active = false;
        ShowWholeBoard(MianCamera.Main);
        game.Screenshot(file);
    }

    static void ShowWholeBoard(MianCamera camera)
    {
        float across = camera.m_maxX - camera.m_minX, down = camera.m_maxY - camera.m_minY;
        // Size is half the visible height, so the width is converted by the picture's shape and
        // the larger need wins: 3000 across and 1500 down needs max(1500, 1875) / 2 = 937.5.
        camera.selfCamera.Size = Math.Max(down, across * Height / Width) / 2;
        camera.revisesPos();
    }
}
