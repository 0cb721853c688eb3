/*
 * Stages the battle screens by driving the game into a given state and letting it settle. Shots
 * pairs each name with a stage, and the local Shot method wraps that stage with the common
 * preparation and the final wait. Most stages start from Battle, which loads a mission and begins
 * the turn, or from Picker, Tutorial, Won or Fought, which go on from there or load the tutorial
 * mission. Since stages work on the game's global state, a battle must be loaded before they touch
 * the board, the view or a unit.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using static Kardovan.Tools.Driver.BattleSteps;
using static qvl.Common.teach_step;

namespace Kardovan.Tools.Screens;

/// <summary>The loading screen, the battle screen with its panels and lessons, and the results.</summary>
sealed class BattleScreens : IScreens
{
    const int Mission = 0, Reached = 3, Panzer = 10, Cruiser = 25;

    static IEnumerable<PiecesLogic> Own =>
        PieceManager.mInstance.mPiecedata.Where(piece => piece.TakesPlayerOrders && piece.Tile != null);

    /// <summary>
    /// Searched anew on each access, so it reflects the board now loaded; First throws when no
    /// piece qualifies.
    /// </summary>
    static PiecesLogic Unit => Own.First(piece => piece.canBattleAble() && piece.getMoveDistance() > 0);

    /// <summary>
    /// The town must be the top piece of its tile, which leaves out one that is covered by another.
    /// Own has already excluded pieces without a tile.
    /// </summary>
    static PiecesLogic Town => Own.First(piece => piece.canProductAble() && piece.Tile!.Top == piece);

    public IEnumerable<Shot> Shots() =>
    [
        Shot("loading", game => game.Veteran(Reached).Load(Camp.Axis, Mission), settle: 2.4f),
        Shot("story", game => game.Veteran(Reached).Load(Camp.Axis, Mission).Await<CinemaView>()),
        Shot("turn", game =>
        {
            // The losses and the round count belong to the running game, so they are set once the
            // battle is loaded and before the panel that follows is shown.
            Battle(game);
            Global.m_lossData.AddRange([Panzer, Cruiser]);
            Board.m_trunData.m_RoundCount = 2;
            View.showTurnPanel(216, 24, 36);
        }),
        Shot("commands", game => Battle(game).Select(Unit)),
        Shot("unit", game => Battle(game).Select(Unit).Command(Global.CMD_TAG_INFO)),
        Shot("disband", game => Battle(game).Select(Unit).Command(Global.CMD_TAG_INFO).Tap("btn_cut")),
        Shot("production", game => Battle(game).Select(Town).Command(Global.CMD_TAG_PRODUCT)),
        Shot("production_armour", game =>
        {
            Battle(game).Select(Town);
            // The list is passed in directly and holds the land forces of the Axis, whatever the
            // selected town could offer by itself.
            View.showBuildPanel([.. GameData.mPiecesData.Values.Where(unit => unit.m_camp == Camp.Axis && unit.isLandForce())
                .Select(unit => unit.mIdx)]);
            game.Tap("tab_armour");
        }),
        Shot("production_pack", game =>
        {
            Battle(game).Select(Town);
            var locked = GameData.mPiecesData.Values.First(unit =>
                unit.m_unlockShopidx >= 0 && unit.mType.Class() == UnitClass.Artillery);
            // The with expression makes a changed copy, so it has to be stored under the same id
            // before the panel looks the unit up. Only the mission level is lowered; the shop
            // index that led to this choice stays.
            GameData.mPiecesData[locked.mIdx] = locked with { unlockTaskLevel = 0 };
            View.showBuildPanel([locked.mIdx]);
            game.Tap("tab_artillery");
        }),
        Shot("general_star_gifts", game => Picker(game).Tap("general_32/Button").Tap("Buttonbuy")),
        Shot("generals", game => Picker(game)),
        Shot("general_for_sale", game => Picker(game).Tap("general_4/Button")),
        Shot("general", game =>
        {
            Battle(game);
            // The general is assigned before the unit is selected, so the command is given to a
            // unit that already has one.
            Unit.setGeneral(4);
            game.Select(Unit).Command(Global.CMD_TAG_GENERAL);
        }),
        Shot("lesson_general", game => Battle(game).Select(Unit).Command(Global.CMD_TAG_GENERAL), settle: 3),
        Shot("end_turn", game => Battle(game).Tap("btn_endTurn")),
        Shot("computer", game => Battle(game).EndTurn(), settle: 0.4f),
        Shot("pause", game => Battle(game).Tap("btnpause")),
        Shot("help", game => Battle(game).Tap("btnpause").Tap("btn_help")),
        Shot("event", game =>
        {
            Battle(game);
            Templates.Instantiate<GameEventMsg>("Prefabs/GameEventMsg").m_content.Text =
                Ui.Text("Reinforcements have reached the front.", de: "Verstärkungen haben die Front erreicht.");
        }),
        .. Enumerable.Range(1, 5).Select(page => Shot($"tips_{page}",
            game => Battle(game).Tap("btn_tips").Tap($"tipsPanel/btn{page}"))),
        Shot("lesson_offer", game => game.Load(Camp.Allies, 0).Await<ncpPanel>()),
        Shot("lesson_move", game => Tutorial(game, Camp.Axis).FollowLesson(teach_step_move)),
        Shot("lesson_capture", game => Tutorial(game, Camp.Allies).FollowLesson(teach_step_occup)),
        Shot("lesson_production", game => Tutorial(game, Camp.Axis).FollowLesson(teach_step_product)
            .TapWorld(Board.m_teachObj!.Position.XY()).Command(Global.CMD_TAG_PRODUCT)),
        Shot("lesson_supply", game => Tutorial(game, Camp.Axis).FollowLesson(teach_step_supply, produces: false)),
        Shot("lesson_target", game => Tutorial(game, Camp.Allies).FollowLesson(tech_step_target)),
        Shot("verdict_victory", game =>
        {
            Battle(game);
            View.showWinPanel();
            // The win panel does not lead to the verdict at once; the driver reads on until the
            // object with this name is found.
            game.ReadOnUntil(() => game.Find("vectory"));
        }),
        Shot("verdict_defeat", game =>
        {
            Battle(game);
            View.showFaildPanel();
        }),
        Shot("victory", game => Won(game), settle: 2),
        Shot("victory_video", game => Won(game).Tap("Ads")),
        Shot("victory_follow", game => Won(game).Tap("btn_FaceBookFollow")),
        Shot("victory_backup", game => Won(game).Tap("btn_backup")),
        Shot("victory_lesson", game => Fought(game).Conclude<Settlement>(), settle: 4),
        Shot("defeat", game => Fought(game).Conclude<SettlementFailed>()),
    ];

    /// <summary>
    /// Menus are taken out before the stage runs, and the wait follows it, so "computer" is caught
    /// only 0.4 after the turn ends while "loading" gets 2.4.
    /// </summary>
    static Shot Shot(string name, Action<GameDriver> stage, float settle = 1.2f) => new("battle_" + name, game =>
    {
        stage(game.WithoutMenus());
        game.Run(settle);
    })
    { Scene = null };

    static GameDriver Battle(GameDriver game) => game.Veteran(Reached).Load(Camp.Axis, Mission).BeginTurn();

    /// <summary>
    /// The player owns generals 0 and 6, but 6 is marked as used in this game, so the picker has a
    /// free and a taken one to show.
    /// </summary>
    static GameDriver Picker(GameDriver game)
    {
        PlayerData.AddGeneral(0);
        PlayerData.AddGeneral(6);
        Battle(game);
        Global.m_curUsedGeneralIngame.Add(6);
        return game.Select(Unit).Command(Global.CMD_TAG_GENERAL);
    }

    /// <summary>
    /// Unlike Battle, this sets up no veteran. The offer panel must be answered through btn1 before
    /// the turn can begin.
    /// </summary>
    static GameDriver Tutorial(GameDriver game, Camp camp)
    {
        game.Load(camp, 0);
        return game.Tap(game.Await<ncpPanel>().btn1).BeginTurn();
    }

    /// <summary>
    /// The extra troop sets this apart from "victory_lesson", which concludes straight from Fought.
    /// The game is returned so that callers can tap on in the results.
    /// </summary>
    static GameDriver Won(GameDriver game)
    {
        PlayerData.AddTroop(Camp.Axis, "Anton", 1, Panzer);
        Fought(game).Conclude<Settlement>();
        return game;
    }

    /// <summary>
    /// No fighting takes place. The counters are filled in between the start of the battle and its
    /// conclusion, so that the results have figures to show.
    /// </summary>
    static GameDriver Fought(GameDriver game)
    {
        Battle(game);
        (Global.m_roundInGame, Global.m_killedInGame, Global.m_lostInGame) = (4, 11, 6);
        (Global.m_conscriptIdx1, Global.m_conscriptIdx2) = (Panzer, Cruiser);
        return game;
    }
}
