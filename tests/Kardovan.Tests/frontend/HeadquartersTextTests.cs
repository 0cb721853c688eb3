/*
 * Puts each unit, general and technology into its panel and gathers the texts that
 * ScreensCommand.TextFindings reports, in two languages. The panels stay open and are refilled
 * directly, without tapping through the lists. Look runs a step after each change and adds to one
 * set, so a failure lists all findings together.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Screens;

namespace Kardovan.Tests.Frontend;

public class HeadquartersTextTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    public void Every_unit_general_rank_and_technology_fits_its_panel(Language language)
    {
        using var game = GameDriver.Start(new GameOptions { Scene = null, Language = language }).StartUp().LateGame();
        HashSet<string> findings = [];

        var headquarters = game.OpenView(ui_view.ui_view_general).Tap("btn_troop").Await<HeadQuarters>();
        var troop = PlayerData.m_troopDatas[0];
        foreach (var unit in GameData.mPiecesData.Values.Where(unit => unit.mType.Class() != UnitClass.None))
        {
            // One troop takes on each unit type in turn, and the panel shows the change only once
            // it is told to update.
            troop.m_piecesIdx = unit.mIdx;
            headquarters.updateSelectedTroopMessage();
            Look();
        }

        var panel = game.Tap("btn_general").Tap("general_0").Await<PromotionPanel>();
        foreach (var general in GameData.mGeneralDatas.Values)
        {
            PlayerData.AddGeneral(general.m_idx);
            // Spreads the ranks over the generals but keeps each below his maximum: number 10 with
            // a maximum of 5 gets min(10, 4) = 4.
            PlayerData.m_Generals[general.m_idx].Level = Math.Min(general.m_idx % 11, general.m_maxjunxian - 1);
            panel.Open(general);
            Look();
        }

        var research = game.OpenView(ui_view.ui_view_Tech).Await<UI_TechView>();
        foreach (int id in GameData.mTechDatas.Keys)
        {
            research.keyTech(id);
            Look();
        }
        Assert.True(findings.Count == 0, string.Join('\n', findings));

        void Look() => findings.UnionWith(ScreensCommand.TextFindings(game.Step()));
    }
}
