/*
 * Checks the services around the game through the driver: stored preferences, missing pictures and
 * the opening of web addresses. The second class plays the same battle twice from one seed and
 * compares hashes of the frames.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Engine;

public class PlatformTests : EngineTest
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        Prefs.SetFloat("volume", 0.25f);
        game.Restart();
        // The fallback of 1 differs from the stored value, so a lost preference would show.
        Assert.Equal(0.25f, Prefs.GetFloat("volume", 1));

        string file = Path.Combine(game.DataFolder, Prefs.FileName);
        // JSON that breaks off in the middle cannot be parsed, so the restart must fall back to
        // defaults and keep the bad file under another name.
        File.WriteAllText(file, "{ \"volume\": [");
        game.Expect("preferences were damaged").Restart();
        Assert.Equal(1, Prefs.GetFloat("volume", 1));
        Assert.True(File.Exists(file + ".damaged"));
    }

    [Theory]
    [InlineData("texture/absent")]
    [InlineData("texture/broken")]
    [InlineData("texture/foreign")]
    [InlineData("../content/texture/UI/logo")]
    public void A_picture_that_cannot_be_had_is_logged_once_and_the_game_goes_on(string path)
    {
        game.Expect("Missing resource").PutContent("texture/broken.svg", "<svg"u8.ToArray());
        game.PutContent("texture/foreign.svg", """<svg xmlns="other" width="8" height="8"><g/></svg>"""u8.ToArray());
        // Two images ask for the same path, yet a single log line may name it.
        Ui.Canvas("view", Ui.Image("a", path), Ui.Image("b", path));
        game.Step().Draw();
        Assert.Single(game.LogLines, line => line.Contains(path));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opened) =>
        Assert.Equal((opened, opened), (App.OpenUrl(address), game.OpenedAddresses.Count == 1));
}

public class DeterminismTests
{
    [Fact]
    public void The_same_seed_and_inputs_give_the_same_frames() => Assert.Equal(FramesOfABattle(), FramesOfABattle());

    static List<string> FramesOfABattle()
    {
        using var game = new GameDriver(new GameOptions { Scene = null, Seed = 7 });
        game.WithoutMenus().Veteran(1).Load(Camp.Axis, 0).BeginTurn().EndTurn();
        // Forty steps of a quarter second cover ten seconds of the battle that follows the
        // player's turn.
        return [.. Enumerable.Range(0, 40).Select(_ => Fingerprint(game.Run(0.25f).Draw()))];
    }

    /// <summary>
    /// Four vertices make a quad; the slice keeps whatever lies beyond the quads in use out of the
    /// hash.
    /// </summary>
    static string Fingerprint(DrawList frame) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(frame.Vertices.AsSpan(0, frame.Quads * 4))));
}
