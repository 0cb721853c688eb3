/*
 * Puts the game's texts, one by one, into the labels that display them and collects those that do
 * not fit. The labels are fetched in the order in which the running battle shows them: loading
 * screen, opening dialogue, then the panels of the board.
 */
using Kardovan.Tools.Driver;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public class TextRoomTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    public void Every_briefing_line_and_description_fits_the_label_that_shows_it(Language language)
    {
        using var game = GameDriver.Start(new GameOptions { Scene = null, Language = language }).WithoutMenus().Veteran(3);
        var levels = GameData.mLevelDatas.Values.Concat(GameData.mLevelDatasAllines.Values).ToList();
        var units = GameData.mPiecesData.Values.Where(piece => piece.mType.Class() != UnitClass.None).ToList();
        var tooLong = new List<string>();

        Try(game.Load(Camp.Axis, 0).Find("load_Text")!, levels.Select(level => level.mDescrib));
        Try(game.Await<CinemaView>().Owner.Child("Text_content"),
            GameData.mCiname.Values.SelectMany(story => story.mFrames).Select(line => line.mContent));
        Try(View.m_trunPanel.Child("mission"), levels.Select(level => level.mName));
        Try(View.m_msgPanel.Child("txtdes"), GameData.mPiecesData.Values.Select(piece => piece.mDescrib));
        Try(View.m_buildPanel.Child("txtdes"), units.Select(unit => unit.mDescrib));
        Try(Prefab.Open("ui_lossCell").Child("Text"), units.Select(unit => unit.mName));
        Try(Prefab.Open("ui_Settlement").Child("offer1/name"), units.Select(unit => unit.mName));
        // The texts that overflow are compared as one string, so a failure lists them together.
        Assert.Equal("", string.Join('\n', tooLong));

        // Runs each text through the same label and keeps those that overflow. The label keeps the
        // last text, which is harmless here because nothing reads it afterwards.
        void Try(SceneObject place, IEnumerable<string> texts) =>
            tooLong.AddRange(texts.Where(text => place.Get<Label>().Also(label => label.Text = text).Overflows));
    }
}
