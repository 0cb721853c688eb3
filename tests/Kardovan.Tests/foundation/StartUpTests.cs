/*
 * Covers what happens between launching the game and using it: loading the shipped tables,
 * resetting static state on a restart, choosing a resolution, and moving the camera. The first
 * test makes its own driver to read the shipped tables, whereas the restart and camera tests use
 * the game held by the base class. The resolution test calls a pure calculation and needs no
 * running game.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Foundation;

public class StartUpTests : FoundationTest
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    public void The_shipped_tables_all_load(Language language)
    {
        using var game = new GameDriver(new GameOptions { Scene = null, Language = language });
        Templates.Instantiate(MianCamera.Template);
        game.Step();

        // Reads each public field of GameData by reflection. A new field must be static and a
        // collection, or this throws, and another filled table changes the count of 12.
        var tables = typeof(GameData).GetFields().Select(table => (ICollection)table.GetValue(null)!).ToList();
        Assert.Equal(12, tables.Count(table => table.Count > 0));
        Assert.Equal(SaveImage.AllSections, SaveImage.Read(File.ReadAllBytes(SaveFile.Path))!.Sections);
    }

    [Fact]
    public void A_restart_forgets_all_that_is_static_and_remembers_the_preferences()
    {
        Start(Language.German);
        // These values are changed so that the restart has something to forget; the preferences
        // set below must outlive it.
        Global.m_troopIdxInGame[1] = 4;
        Global.m_lossData.Add(1);
        Global.mAdsTime = 60;
        Prefs.SetInt("AdsCount", 3);
        Prefs.SetInt("TeachLoad", 1);
        Game.Now = new DateTimeOffset(2026, 3, 7, 15, 4, 5, TimeSpan.Zero);

        Game.Restart(Game.Options with { Language = Language.English });
        EnterMenu();

        Assert.Equal([-1, -1, -1], Global.m_troopIdxInGame);
        Assert.Empty(Global.m_lossData);
        Assert.Equal((0f, "Info", "Captain"), (Global.mAdsTime, Global.cmd_name_info, Global.junxianMingchen[2]));
        // The count and TeachLoad come back from the preferences, while m_isTeachFix stays false
        // because nothing set it.
        Assert.Equal((3, true, false), (Global.mAdsCount, Global.m_isTeachLoad, Global.m_isTeachFix));
        Assert.Equal("3/7/2026 3:04:05 PM", Prefs.GetString("preOfflineTime"));
        Assert.Equal(new DateTime(2026, 3, 7, 15, 4, 5), PlayerData.m_preOfflineTime);
    }

    /// <summary>
    /// The first three displays are scaled down until they just cover 960 by 540, then one is added
    /// to the width. For 2340 by 1080 the height sets the factor 2, giving 1170 by 540 and so 1171;
    /// for 2048 by 1536 the width does, giving 961 by 720.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, "(961, 540)")]
    [InlineData(2340, 1080, 0, 0, "(1171, 540)")]
    [InlineData(2048, 1536, 0, 0, "(961, 720)")]
    [InlineData(960, 540, 0, 0, "")]
    [InlineData(800, 480, 0, 0, "")]
    [InlineData(1920, 1080, 1199, 720, "(1198, 720)")]
    [InlineData(1920, 1080, 0, 720, "")]
    public void The_resolution_is_fitted_to_the_reference(
        int displayWidth, int displayHeight, int width, int height, string asked) =>
        Assert.Equal(asked, MianCamera.FitResolution(new Vector2(displayWidth, displayHeight), width, height).ToString());

    /// <summary>
    /// The camera's centre must stay half a view from each edge. In the second row x stops at -10 +
    /// 4.8 = -5.2 and y at 10 - 2.7 = 7.3. A board 8 wide cannot fill the view, so x goes to its
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(20, 1, -1, 1, -1)]
    [InlineData(20, -5.6f, 9, -5.2f, 7.3f)] // the view is 9.6 by 5.4
    [InlineData(8, 1, 0, 0, 0)] // wider than the board
    public void The_camera_keeps_its_view_on_the_board(float boardWidth, float x, float y, float keptX, float keptY)
    {
        Start();
        var camera = MianCamera.Main;
        camera.setCameraEdge(-boardWidth / 2, boardWidth / 2, -10, 10);

        camera.CameraMove(new Vector3(x, y, 5));
        // Gives the move time to end before the position is corrected. The target's z of 5 is not
        // taken over: the camera is expected at -10.
        Game.Run(0.6f);
        camera.revisesPos();

        Assert.InRange(Vector3.Distance(new Vector3(keptX, keptY, -10), camera.Owner.Position), 0, 1e-4);
    }

    [Fact]
    public void A_shake_jolts_the_picture_and_puts_it_back()
    {
        Start();
        MianCamera.Main.shake(6);
        // At 0.35 seconds the shake is still under way; by 0.45 the offset must be exactly zero,
        // not merely small.
        Game.Run(0.35f);
        Assert.NotEqual(Vector2.Zero, Camera.Main.ViewportOffset);
        Game.Run(0.1f);
        Assert.Equal(Vector2.Zero, Camera.Main.ViewportOffset);
    }
}
