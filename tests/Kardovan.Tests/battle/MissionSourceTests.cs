/*
 * Checks how mission text is read, how its mistakes are reported and how it becomes game tables.
 * Each test gets its own driver with the tables loaded, since unit names are looked up there.
 * Mistakes are provoked by adding lines to the valid text in Sound or altering it, and Read
 * supplies the two speakers a text may name.
 */
using Kardovan.Tools;
using Kardovan.Tools.Driver;
using Kardovan.Tools.Missions;

namespace Kardovan.Tests.Battle;

public sealed class MissionSourceTests : IDisposable
{
    const string Sound = """
        map
          0 . m . ~
          1  . . ~
        country germany
          german_infantry 0,0 as ours
        country britain
          town 2,0 as town

        """;

    readonly GameDriver game = new(new GameOptions { Scene = null });

    public MissionSourceTests() => GameLoader.LoadTables();

    public void Dispose() => game.Dispose();

    static MissionSource Read(string text) => new("axis_03", text,
        ((string[])["weber", "brauer"]).ToDictionary(key => key, key => new Speaker(key, new Wording(key, key))));

    /// <summary>
    /// Comparing with a one-item list also rules out follow-up errors. In "0,1/0,1/3,1" the places
    /// are for easy, normal and hard; row 1 ends at column 2, so only hard is wrong.
    /// </summary>
    [Theory]
    [InlineData("  axis_destroyer 1,1", "8: axis_destroyer is a ship and 1,1 is land")]
    [InlineData("  tiger 3,0", "8: tiger needs land and 3,0 is sea")]
    [InlineData("  tiger 1,0", "8: tiger cannot stand on the mountain at 1,0")]
    [InlineData("  tiger 0,0", "8: 0,0 already holds german_infantry")]
    [InlineData("  tiger 0,1/0,1/3,1", "8: 3,1 is off the map (hard)")]
    [InlineData("  tigre 0,1", "8: the roster has no \"tigre\"")]
    [InlineData("  tiger 0,1 levle=2", "8: \"levle=2\" is not understood here")]
    [InlineData("  tiger 0,1 level=1/2", "8: \"level=1/2\" needs three values: easy/normal/hard")]
    [InlineData("goal occupy ours", "8: only buildings can be occupied")]
    [InlineData("opening\n  weber: Only English.", "9: a text is written \"English | German\"")]
    [InlineData("on capture town\n  camera nowhere", "9: nothing is named \"nowhere\"")]
    [InlineData("on capture town\non enter town", "9: the town at 2,0 already carries a trigger")]
    public void A_mistake_is_reported_with_its_line(string lines, string report) =>
        Assert.Equal([report], Read(Sound + lines).Mistakes);

    [Fact]
    public void A_row_of_the_wrong_length_is_the_only_mistake_reported() =>
        Assert.Equal(["3: row 1 has 4 tiles and needs 3"], Read(Sound.Replace(". . ~", ". . . ~")).Mistakes);

    [Fact]
    public void The_example_of_the_guide_differs_by_difficulty_and_fills_the_tables()
    {
        string guide = File.ReadAllText(Path.Combine(Repository.Root, "docs", "making-a-mission.md"));
        // Splitting at the fences puts code at odd indexes, so 3 is the guide's second block; a
        // block added before it would shift this.
        var source = Read(guide.Split("```")[3]);
        source.RequireCampaignEntry();
        Assert.Empty(source.Mistakes);
        Assert.Equal([3, 4, 5], source.Missions.Select(mission => mission.Pieces.Count(piece => piece.Country == 1)));

        // The generated tables go into the options first, and the second driver is built on those
        // same options. The German root and language must be set before LoadTables, because the
        // texts checked below are the German halves.
        foreach (var (path, table) in MissionTables.All([source]))
            game.Options.Content[path] = $"{table}";
        using var german = new GameDriver(game.Options);
        (qvl.Global.mResRoottPath, qvl.Global.resType) = (qvl.Global.GermanRoot, qvl.res_Location.de);
        GameLoader.LoadTables();
        var level = GameData.mLevelDatas[3];
        Assert.Equal("Die Brücke von Dirschau", level.mName);
        Assert.Equal("Höchstens 1 Einheit verlieren", GameData.mLevelTasks[level.mTaskIds[7]].mDescrib);
        Assert.Equal("Gut gemacht.", Assert.Single(GameData.mCiname[level.mEndCinema].mFrames).mContent);
    }

    /// <summary>
    /// A zero result from the check means that the stored tables match their sources.
    /// </summary>
    [Fact]
    public void The_shipped_missions_are_exported() => Assert.Equal(0, new ExportCommand().Run(new Arguments(["--check"])));
}
