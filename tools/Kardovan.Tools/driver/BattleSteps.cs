using Kardovan.Engine;
using qvl;
using qvl.Common;
using qvl.UI;
using static qvl.Common.teach_step;

namespace Kardovan.Tools.Driver;

/// <summary>What a player does on the battle screen, by taps.</summary>
static class BattleSteps
{
    public static BoardLogic Board => Global.mBoardLogic!;

    public static BattleView View => BattleView.s_Instance;

    /// <summary>Starts a game that was booted without a scene up, with an empty scene in place of the menus.</summary>
    public static GameDriver WithoutMenus(this GameDriver game)
    {
        Templates.RegisterScene("SceneUI", () => MianCamera.Template());
        Scenes.Load("SceneUI");
        return game.Step();
    }

    /// <summary>Makes the player one who has had every lesson and has come as far as that mission.</summary>
    public static GameDriver Veteran(this GameDriver game, int mission)
    {
        PlayerData.m_isTeachGame = PlayerData.m_isTeachBuyTroop = PlayerData.m_isteachTroop = true;
        PlayerData.m_isteachGeneral = PlayerData.m_isteachGeneralAlline = true;
        Global.m_isTeachFix = Global.m_isTeachSuppy = Global.m_isTeachLoad = true;
        PlayerData.m_curOpenLevel = PlayerData.m_curOpenLevelAllines = mission;
        PlayerData.LastDay = Clock.Now;
        return game;
    }

    /// <summary>Opens the loading screen of a mission, as the campaign map does.</summary>
    public static GameDriver Load(this GameDriver game, Camp camp, int mission, bool resume = false)
    {
        (Global.m_curSelectedCamp, Global.m_curFightLevel, Global.m_loadDataFromFile) = (camp, mission, resume);
        Scenes.Load("Loading");
        return game.Step(2);
    }

    /// <summary>Taps through stories until the turn panel is open.</summary>
    public static GameDriver AwaitTurn(this GameDriver game)
    {
        game.Await<BattleView>();
        return game.ReadOnUntil(() => View.m_trunPanel.Get<SlidingPanel>().IsOpen);
    }

    public static GameDriver ReadOnUntil(this GameDriver game, Func<bool> condition) => game.RunUntil(() =>
    {
        if (game.Find("CinemaView"))
            game.TapAt(Screen.Size / 2);
        return condition();
    }, seconds: 300);

    public static GameDriver BeginTurn(this GameDriver game) =>
        game.AwaitTurn().Tap("trunPanel/btn_close").RunUntil(() => !View.m_trunPanel.Active && !View.m_disInputPanel.Active);

    public static GameDriver EndTurn(this GameDriver game)
    {
        game.Tap("btn_endTurn");
        return View.m_contralPanel.Active ? game.Tap("btn_confirm") : game;
    }

    public static GameDriver Command(this GameDriver game, string tag) => game.Tap("cmd_" + tag);

    /// <summary>Brings a piece into view and taps it.</summary>
    public static GameDriver Select(this GameDriver game, PiecesLogic piece)
    {
        game.RunUntil(() => !Global.m_clearInput);
        MianCamera.Main.CameraMove(piece.Owner.Position, 0).Complete();
        return game.TapWorld(piece.Tile!.Position);
    }

    /// <summary>Does what the hands point at until the lesson has come to that step, and is waiting for the player.</summary>
    /// <param name="produces">Whether the production panel is used or closed.</param>
    /// <param name="meddle">Runs before each of the taps.</param>
    public static GameDriver FollowLesson(this GameDriver game, teach_step until, bool produces = true, Action? meddle = null)
    {
        for (int taps = 0; taps < 40; taps++)
        {
            game.RunUntil(() => Board.m_teachstep == until && until == teach_step_none || AwaitsTap());
            if (Board.m_teachstep == until)
                return game;
            meddle?.Invoke();
            if (View.m_teachPanel.Active)
                game.Tap("tipsPanel/btn_close").Run(0.6f);

            if (View.m_buildPanel.Get<SlidingPanel>().IsOpen && !produces)
                game.Tap("buildPanel/btn_close");
            else if (View.m_teachObj && View.m_teachObj.Active)
                game.TapAt(View.m_teachObj.Position.XY());
            else
                game.TapWorld(Board.m_teachObj!.Position.XY());
        }
        throw new GameFault($"The lesson does not get beyond {Board.m_teachstep}.");

        static bool AwaitsTap() => Board.m_teachstep != teach_step_none
            && (Rests(View.m_teachObj) || (Rests(Board.m_teachObj) && !Global.m_clearInput && !Camera.Main.Owner.IsTweening()));

        static bool Rests(SceneObject? hand) => hand && hand.Active && !hand.IsTweening();
    }

    /// <summary>Has the board declare the battle over, and waits for the result screen.</summary>
    public static T Conclude<T>(this GameDriver game) where T : ResultSheet
    {
        if (typeof(T) == typeof(Settlement))
            View.showWinPanel();
        else
            View.showFaildPanel();
        return game.ReadOnUntil(() => Scenes.All<T>().Any()).Step().Await<T>();
    }
}
