/*
 * Stages the headquarters, ranks and research views for two kinds of player. New and Late put the
 * player's progress in place, open a view and run an optional further step; both hand over to Of,
 * which starts the game up first and lets it run on at the end. The two lesson shots use Of
 * directly, so they meet the game as it is after start-up, without any progress set.
 */
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Screens;

/// <summary>The headquarters, the ranks view, research and the troop dialogs, for a new and for a late-game player.</summary>
sealed class HeadquartersScreens : IScreens
{
    /// <summary>
    /// The local names do not follow the enum: Headquarters is ui_view_general, while ui_view_HQ is
    /// the ranks view.
    /// </summary>
    const ui_view Headquarters = ui_view.ui_view_general, Ranks = ui_view.ui_view_HQ, Research = ui_view.ui_view_Tech;

    public IEnumerable<Shot> Shots() =>
    [
        Of("lesson_levels", game => game.OpenView(Headquarters).Run(2)),
        Of("lesson_supply", game => game.OpenView(Headquarters).Tap("teachImage").Run(2)),
        New("troops", Headquarters, game => game.Tap("btn_troop")),
        New("generals", Headquarters),
        New("recruit", Headquarters, game => game.Tap("general_0")),
        New("ranks", Ranks),
        New("research", Research),
        New("research_panel", Research, game => game.Tap("tech_0/bg")),
        New("picker", Ranks, _ => Prefab.Open("ui_troopSelected_dialog")),
        Late("troops", Headquarters, game => game.Tap("btn_troop")),
        Late("troops_committed", Headquarters, game => game.Tap("btn_troop").Tap("troops/btn_Allies").Tap("slot_3")),
        Late("troops_top_level", Headquarters, game => game.Tap("btn_troop").Tap("slot_1")),
        Late("naming", Headquarters, game => game.Tap("btn_troop").Tap("changeflag")),
        Late("unit_types", Headquarters, game => game.Tap("btn_troop").Tap("attr_bg/Button").Tap("btn_page1")),
        Late("unit_types_air", Headquarters, game => game.Tap("btn_troop").Tap("attr_bg/Button").Tap("btn_page3")),
        Late("generals", Headquarters),
        Late("generals_allies", Headquarters, game => game.Tap("generals/btn_Allies")),
        Late("star_general", Headquarters, game => game.Tap("general_32")),
        Late("promotion", Headquarters, game => game.Tap("general_20")),
        Late("skill", Headquarters, game => game.Tap("general_20").Await<GeneralCard>().ExplainSkill(0)),
        Late("record", Headquarters, game => game.Tap("general_28").Tap("btn_state")),
        Late("ranks", Ranks),
        Late("highest_rank", Ranks, game => game.Tap("general_0")),
        .. Enumerable.Range(0, 6).Select(page => Late($"research_{page}", Research, game => game.Tap($"btn_page{page}"))),
        Late("research_running", Research, game => game.Tap("tech_7/bg")),
        Late("research_locked", Research, game => game.Tap("tech_11/bg")),
        Late("research_done", Research, game => game.Tap("tech_4/bg")),
        Late("picker", Ranks, _ =>
        {
            // Must be set before the dialog opens, so that the picker starts with a troop index
            // already entered in the first place.
            Global.m_troopIdxInGame[0] = 1;
            Prefab.Open("ui_troopSelected_dialog");
        }),
    ];

    /// <summary>
    /// Progress is set before the view opens, so the view is built from it. Without a stage the
    /// view is shown as it opens.
    /// </summary>
    static Shot New(string name, ui_view view, Action<GameDriver>? stage = null) => Of("new_" + name, game =>
    {
        game.Veteran(mission: 1).OpenView(view);
        stage?.Invoke(game);
    });

    /// <summary>
    /// Shares its short names with New; the prefix keeps them apart, as in "hq_new_troops" and
    /// "hq_late_troops".
    /// </summary>
    static Shot Late(string name, ui_view view, Action<GameDriver>? stage = null) => Of("late_" + name, game =>
    {
        game.LateGame().OpenView(view);
        stage?.Invoke(game);
    });

    /// <summary>
    /// The closing run lets the last tap take effect. It adds to the waits inside a stage, so the
    /// lesson shots run for 2 and then 1 more.
    /// </summary>
    static Shot Of(string name, Action<GameDriver> stage) => new("hq_" + name, game =>
    {
        stage(game.StartUp());
        game.Run(1);
    })
    { Scene = null };
}
