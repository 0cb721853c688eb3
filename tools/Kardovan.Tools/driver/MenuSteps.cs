using Kardovan.Engine;
using qvl;
using qvlUI;

namespace Kardovan.Tools.Driver;

/// <summary>What a player does in the main menu and on the campaign map, by taps.</summary>
static class MenuSteps
{
    /// <summary>Waits for the main menu, and gives it the first tap if it wants one.</summary>
    public static GameDriver OpenMenu(this GameDriver game)
    {
        game.Await<MianView>();
        return game.Find("ui_MainView/btn_axis") ? game : game.Step().TapAt(Screen.Size / 2);
    }

    /// <summary>From the main menu to a side's map.</summary>
    public static GameDriver OpenMap(this GameDriver game, Camp camp = Camp.Axis) =>
        game.OpenMenu().Tap("ui_MainView/" + (camp == Camp.Allies ? "btn_alinex" : "btn_axis")).AwaitMap();

    /// <summary>Waits until the map has come to rest with its buttons out.</summary>
    public static GameDriver AwaitMap(this GameDriver game)
    {
        var map = game.Await<MissionSelected>();
        return game.Step()
            .RunUntil(() => map.m_botton.IsActiveInScene && !map.m_Scollorpage.IsTweening() && EventSystem.Enabled);
    }

    public static GameDriver OpenMission(this GameDriver game, int key) => game.Tap("missionItem" + (key + 1));

    /// <summary>Makes the player one who has won both sides' earlier missions on easy, and has signed in today.</summary>
    public static GameDriver Campaigner(this GameDriver game, int mission)
    {
        foreach (var campaign in new[] { Campaign.Axis, Campaign.Allies })
        {
            foreach (int key in campaign.Levels.Keys.Where(key => key < mission))
                (campaign.Stars[key], campaign.OpenedModes[key]) = ([1, 1, key % 3 == 1 ? 0 : 1], 1);
        }
        PlayerData.LastDay = Clock.Now;
        return game.Veteran(mission);
    }
}
