/*
 * Stages pictures of the menu, the map and the help by opening views, tapping controls and letting
 * game time pass. Each entry pairs a name with a delegate that runs only when its picture is
 * taken. Entries for an advanced player go through Late, which builds on Troops; both write to the
 * static player state before the menu or the map is opened, so the views find it there.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Screens;

/// <summary>The logo, the main menu, the campaign map and the help, for a new player and for one far into the war.</summary>
sealed class MenuScreens : IScreens
{
    const int LateMission = 18;

    /// <summary>
    /// The index of a topic is the number of its tab, so the order counts: "supply" has index 6 and
    /// is pictured after a tap on tab6.
    /// </summary>
    static readonly string[] HelpTopics =
        ["campaign", "troops", "generals", "battle", "units", "terrain", "supply", "morale", "research"];

    public IEnumerable<Shot> Shots() =>
    [
        new("menu_logo", game => game.Run(1)) { Scene = GameStart.FirstScene },
        new("menu_title", game => game.Run(1.8f)),
        new("menu_new", game => game.OpenMenu().Run(2)),
        new("menu_late", game => Late(game).OpenMap().Tap("btnback").Run(0.6f).OpenMenu().Run(1)),
        new("menu_settings", game => game.OpenMenu().Tap("btn_set").Tap("Slider_music").Tap("btn_grid").Run(4)),
        new("menu_quit", game => game.OpenMenu().Run(5).Press(Key.Escape).Run(0.5f)),
        new("map_new", game => game.OpenMap().Run(2.5f)),
        new("map_troop_hint", game => Troops(game.Campaigner(1), () => PlayerData.m_isteachTroop = false).OpenMap().Run(2)),
        new("map_general_hint", game => Troops(game.Campaigner(2), () => PlayerData.AddGeneral(0)).OpenMap(Camp.Allies).Run(2)),
        new("map_late_axis", game => Late(game).OpenMap().Run(1)),
        new("map_late_allies", game => Late(game, 23).OpenMap(Camp.Allies).Tap("btn_mode2").Run(1)),
        new("map_finished", game => Late(game, Global.m_maxLevel).OpenMap().Tap("btn_mode3").Run(1)),
        new("map_share", game => Late(game, Global.m_maxLevel).OpenMap().OpenMission(Global.m_levelCount).Run(1)),
        new("map_mission_new", game => game.OpenMap(Camp.Allies).OpenMission(0).Run(1.2f)),
        new("map_mission_slot_hint", game => Troops(game.Campaigner(1), () => PlayerData.m_isteachGeneral = false)
            .OpenMap().OpenMission(1).Run(2)),
        new("map_mission_reminder", game => Late(game).OpenMap().OpenMission(LateMission).Tap("start").Run(1)),
        new("map_mission_saved", game =>
        {
            // The path is made from the mission number, which has to match the mission opened on
            // the next line. The file is empty, so it can only be found, not continued from.
            File.WriteAllText(new Autosave(4, default, Camp.Axis).Path, "");
            Late(game).OpenMap().OpenMission(4).Run(1.2f).Await<qvlUI.MissionSelected>().selectedTroopCallbackNew(0);
        }),
        .. HelpTopics.SelectMany((topic, page) =>
            new[] { Help(topic, page, end: false), Help(topic + "_end", page, end: true) }),
    ];

    static Shot Help(string name, int page, bool end) => new("help_" + name, game =>
    {
        game.Campaigner(1).OpenMap().Tap("btn_hepl").Tap("tab" + page).Run(0.5f);
        // Both pictures of a topic take this path: 0 leaves the page where it opened, -30 scrolls
        // it towards its end.
        game.Wheel(Screen.Size / 2, end ? -30 : 0).Run(0.1f);
    });

    /// <summary>
    /// Campaigner runs first, as an argument of Troops, so the money, generals and task state set
    /// here are not overwritten by it.
    /// </summary>
    static GameDriver Late(GameDriver game, int mission = LateMission) => Troops(game.Campaigner(mission), () =>
    {
        (PlayerData.Money, PlayerData.xuanzhang) = (184250, 1260);
        foreach (int general in GameData.mGeneralDatas.Keys.Take(3))
            PlayerData.AddGeneral(general);
        PlayerData.m_curDailyTaskValues[1][PlayerData.TaskState] = (int)dailyTask_State.done;
    });

    /// <summary>
    /// Adds one armoured troop, then calls the extra step, and hands back the same driver so that
    /// the caller can go on chaining.
    /// </summary>
    static GameDriver Troops(GameDriver game, Action more)
    {
        var tank = GameData.mPiecesData.Values.First(piece => piece.mType.Class() == UnitClass.Armour);
        PlayerData.AddTroop(Camp.Axis, "Anthony", badge: 3, tank.mIdx);
        more();
        return game;
    }
}
