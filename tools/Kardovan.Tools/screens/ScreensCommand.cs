/*
 * Draws the pictures that the IScreens classes describe and checks the text on each. Run reads the
 * options, collects the shots, and calls Take for each shot in each language. Take starts a
 * separate game, lets the shot stage it, saves the screenshot and returns the findings of
 * TextFindings. The findings are printed as they come, and their total decides the exit code.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;

namespace Kardovan.Tools.Screens;

/// <summary>One picture: <paramref name="Stage"/> takes a freshly started game to the moment that it shows.</summary>
sealed record Shot(string Name, Action<GameDriver> Stage)
{
    /// <inheritdoc cref="GameOptions.Scene"/>
    public string? Scene { get; init; } = "SceneUI";
}

/// <summary>The pictures of one part of the game.</summary>
interface IScreens
{
    IEnumerable<Shot> Shots();
}

sealed class ScreensCommand : ICommand
{
    public string Name => "screens";
    public string Usage => "[--only TEXT] [--language en|de] [--size 1280x720] [--out FOLDER]";
    public string Summary => "Draws every view, panel and dialog in both languages, and fails on text that does not fit.";

    public int Run(Arguments arguments)
    {
        string folder = arguments.Text("out") ?? Repository.Output("screens");
        string? size = arguments.Text("size");
        // Exactly two whole numbers around one x are accepted: "800x600" gives (800, 600), while
        // "800" and "800x600x2" end in the usage error.
        var window = (size ?? "1280x720").Split('x') is [var w, var h] && int.TryParse(w, out int width)
            && int.TryParse(h, out int height)
            ? (width, height)
            : throw new UsageException("--size is WIDTHxHEIGHT");
        string[] languages = arguments.Text("language") switch
        {
            null => ["en", "de"],
            "en" => ["en"],
            "de" => ["de"],
            _ => throw new UsageException("--language is en or de"),
        };

        int pictures = 0, findings = 0;
        // Without --only the search text is empty, which every name contains, so all shots stay.
        // The match is case-sensitive and may be anywhere in the name.
        foreach (var shot in Discover.All<IScreens>().SelectMany(set => set.Shots())
            .Where(s => s.Name.Contains(arguments.Text("only") ?? "")))
        {
            foreach (string language in languages)
            {
                // The size is added only when it was asked for: menu_new.en by default,
                // menu_new.en.800x600 with --size 800x600, so pictures of several sizes can share
                // a folder.
                string name = $"{shot.Name}.{language}{(size is null ? "" : "." + size)}";
                var options = new GameOptions
                {
                    Scene = shot.Scene,
                    Language = language == "de" ? Language.German : Language.English,
                    Window = window,
                    Draws = true,
                };
                var found = Take(shot, options, Path.Combine(folder, name + ".png"));
                found.ForEach(finding => Console.WriteLine($"{name}: {finding}"));
                (pictures, findings) = (pictures + 1, findings + found.Count);
            }
        }
        Console.WriteLine($"screens: {pictures} pictures in {folder}, {findings} findings");
        // No picture at all counts as a failure too, so a mistyped --only does not pass for
        // success.
        return findings == 0 && pictures > 0 ? 0 : 1;
    }

    /// <summary>What is wrong with the text that is on the screen now.</summary>
    public static IEnumerable<string> TextFindings(GameDriver game)
    {
        // The three checks are independent, so one label can yield up to three findings.
        foreach (var label in game.Labels)
        {
            if (label.Overflows)
                yield return $"{label.Owner}: \"{label.Text}\" does not fit";
            if (label.FontSize < Label.SmallestSize)
                yield return $"{label.Owner}: size {label.FontSize} is too small to read";
            if (label.MissingLetters.Length > 0)
                yield return $"{label.Owner}: the font lacks \"{label.MissingLetters}\"";
        }
    }

    static List<string> Take(Shot shot, GameOptions options, string file)
    {
        using var game = new GameDriver(options);
        try
        {
            shot.Stage(game.Step());
            game.Screenshot(file);
            // The findings are yielded lazily from the live game, so they are copied to a list
            // before the using disposes it.
            return [.. TextFindings(game)];
        }
        catch (GameFault fault)
        {
            // A fault in staging becomes the only finding of this picture, and the run goes on
            // with the next. Other exceptions are not caught here.
            return [fault.Message];
        }
    }
}
