/*
 * Plays a whole campaign through the game's screens. The static Play starts the driver and turns a
 * GameFault into a report and false; the instance Play takes the missions in order, repeats a lost
 * one and restarts the game for a new day after every third mission. Attempt is one full round:
 * spend, choose support, fight, close the result sheet and return to the map, where the next round
 * begins. Progress is kept in the game's own Campaign and PlayerData, not in this class.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;
using qvlUI;

namespace Kardovan.Tools.Autoplay;

/// <summary>
/// One campaign on easy, from an empty data folder through the real menus: the lessons, every mission, and the
/// headquarters between them. It buys what the reference player has, as far as its own earnings go.
/// </summary>
sealed partial class Career(GameDriver game, Camp camp, Action<string> report)
{
    const int MissionsPerDay = 3, Attempts = 5;

    static readonly TimeSpan Pause = TimeSpan.FromMinutes(30);

    Campaign Campaign => Campaign.Of(camp);

    /// <summary>
    /// Worked out at each use, so the plan grows as the campaign's open level rises.
    /// </summary>
    ReferencePlayer.Stage Plan => ReferencePlayer.StageAt(Campaign.OpenLevel);

    /// <summary>False when it did not get to the end.</summary>
    public static bool Play(Camp camp, int seed, Action<string> report)
    {
        using var game = new GameDriver(new GameOptions { Scene = "Logo", Seed = seed, FrameTime = GameLoop.LongestStep });
        try
        {
            return new Career(game, camp, report).Play();
        }
        catch (GameFault fault)
        {
            report(fault.ToString());
            return false;
        }
    }

    bool Play()
    {
        game.Step().OpenMap(camp);
        // Missions of equal progress are taken with the higher id first. The order is fixed here,
        // before any battle is fought.
        var missions = Campaign.Levels.Values.OrderBy(ReferencePlayer.Progress).ThenByDescending(level => level.mId).ToList();
        foreach (var (played, level) in missions.Index())
        {
            // Counts missions, not attempts: a new day starts before the 4th, the 7th, the 10th
            // and so on, never before the first.
            if (played > 0 && played % MissionsPerDay == 0)
                StartNextDay();
            // Any stops at the first win, so a win on attempt 2 skips the other three. Five losses
            // end the career.
            if (!Enumerable.Range(1, Attempts).Any(attempt => Attempt(level, attempt)))
                return false;
        }
        return true;
    }

    void StartNextDay()
    {
        // The clock is moved before the restart, so the game comes up on the new day.
        game.Now = game.Now.AddDays(1);
        game.Restart().OpenMenu();
        game.FollowPointersUntil(() => game.Offers("ui_MainView/btn_axis")).OpenMap(camp);
    }

    bool Attempt(LevelData level, int attempt)
    {
        game.Now += Pause;
        if (Campaign.OpenLevel > 0)
        {
            ClearMap();
            VisitTroops();
            VisitGenerals();
            VisitResearch();
        }

        int stars = PlayerData.getAllStarNum(camp);
        // A fault and not a lost attempt: Play catches it and gives up the campaign.
        if (stars < level.mBattleValue)
            throw new GameFault($"{level.mName} needs {level.mBattleValue} stars, and there are {stars}.");
        game.OpenMission(level.mId).Run(1.2f);
        ChooseSupport(level);
        game.Tap("start");
        // A warning may hold the start back; the short run gives it time to show, and a second tap
        // goes past it.
        if (game.Run(0.2f).Await<MissionSelected>().m_WarmingPanel.Active)
            game.Tap("start");

        game.Await<BattleView>();
        if (!PlayerData.m_isTeachGame)
            game.Tap(game.Await<ncpPanel>().btn1);
        // The attempt number is the seed, so each retry of a mission is played with a different
        // one, 1 to 5.
        var result = new Match(camp, level.mId, Global.m_diffMode, attempt, Idle: false).Fight(game);
        // Trying again is for lost battles only; one without an outcome ends the career.
        if (result.Outcome == Outcome.Undecided)
            throw new GameFault($"{result}");

        game.ReadOnUntil(() => Scenes.All<ResultSheet>().Any()).Run(2);
        game.FollowPointersUntil(() => game.Offers("btn_map"));
        // The offers are on the result sheet, so this must come before the tap that leaves for the
        // map.
        if (result.Outcome == Outcome.Won)
            Conscript();
        game.Tap("btn_map").AwaitMap();
        report($"{result}  | {PlayerData.Money} money, {PlayerData.xuanzhang} medals, {PlayerData.getAllStarNum(camp)} stars, "
            + $"{Campaign.Troops.Count()} troops, {PlayerData.m_Generals.Count} generals, "
            + $"{Campaign.Researched.Count} technologies");
        return result.Outcome == Outcome.Won;
    }

    /// <summary>Follows the lessons and closes the offers that come with the map, wherever they lead.</summary>
    void ClearMap()
    {
        // btn_tech shows that the map is free. If the pointers led into another screen, its exit
        // is tapped and the search starts again.
        do
        {
            game.FollowPointersUntil(() => game.Offers("btn_tech") || game.Offers("btnexit"));
            if (!game.Offers("btn_tech"))
                game.Tap("btnexit").Run(1);
        }
        while (!game.Offers("btn_tech"));
    }

    void ChooseSupport(LevelData level)
    {
        // Drops dead troops, then land forces where only sea support is allowed, or sea forces
        // anywhere else. A type that is neither passes in both cases.
        var fit = Campaign.Troops.Where(troop => troop.m_hp_pecent > 0 && GameData.mPiecesData[troop.m_piecesIdx] is var type
            && (level.m_isOnlySeaHelper ? !type.isLandForce() : !type.isSeaForce()));
        foreach (var (slot, troop) in fit.ToList().Index())
        {
            game.Tap($"troop/Image{slot + 1}");
            var picker = game.Await<selectedTroop>();
            // The rows follow the whole troop list, not the fit ones: if troop 0 is unfit, troop 1
            // goes into Image1 but is picked from row 1.
            var rows = game.Step().FindAll("ui_troopSelected_dialog/Content").Last().Children;
            game.Tap(rows[Campaign.Troops.ToList().IndexOf(troop)].Child("Button")).RunUntil(() => !picker);
        }
    }
}
