using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Skirmishes;

// The player's orders. Each returns when the board takes input again.
sealed partial class Skirmish
{
    /// <summary>The commands that act on the board and open no panel.</summary>
    public static readonly string[] BoardCommands =
        [Global.CMD_TAG_STANDBY, Global.CMD_TAG_ZHUANGZAI, Global.CMD_TAG_XIEXIA, Global.CMD_TAG_BUJI];

    public bool CanEndTurn => View.m_exitTurnBtn.Owner.IsActiveInScene;

    public bool CanGoBack => View.m_backBtn.IsActiveInScene;

    /// <summary>The tags of the buttons on the command bar.</summary>
    public IEnumerable<string> Commands => Buttons.Select(button => button.Tag);

    static IEnumerable<SceneObject> Buttons => View.mBottomBtns.Select(button => button.Owner).Where(it => it.IsActiveInScene);

    /// <summary>Builds a unit in the selected city.</summary>
    public Skirmish Produce(int id)
    {
        Board.BuildPieces(id, Board.m_CurrentPlayerCountry);
        View.m_bottom.Active = false;
        return Settle();
    }

    /// <summary>Disbands the selected unit.</summary>
    public Skirmish Disband()
    {
        View.Disband();
        return Settle();
    }

    /// <summary>Taps the tiles one after another.</summary>
    public Skirmish Tap(params (int Column, int Row)[] tiles)
    {
        foreach (var (column, row) in tiles)
            Tap(Tile(column, row));
        return this;
    }

    public Skirmish Tap(BoardTile tile)
    {
        Board.excuteTouchedTile(tile.mObjTile);
        return Settle();
    }

    /// <summary>Presses the button of the command bar that has this tag.</summary>
    public Skirmish Command(string tag)
    {
        View.keyCmd(Buttons.FirstOrDefault(button => button.Tag == tag) ?? throw new GameFault($"The bar has no {tag}."));
        return Settle();
    }

    public Skirmish StandBy() => Command(Global.CMD_TAG_STANDBY);

    public Skirmish Back()
    {
        View.keyBack();
        return Settle();
    }

    /// <summary>Ends the turn, and leaves the computer's pass to be stepped through.</summary>
    public void HandOver(bool skip = true)
    {
        View.keyExitContral();
        Global.m_skipAIEft = skip;
    }

    /// <summary>Plays on to the player's next turn.</summary>
    public Skirmish EndTurn(bool skip = true)
    {
        HandOver(skip);
        Game.RunUntil(() => !Global.m_isAiContral, seconds: 600);
        return BeginTurn();
    }

    /// <summary>Whether a toast says this.</summary>
    public bool Said(string text) => Game.Shows(text);

    /// <summary>Closes the turn panel.</summary>
    public Skirmish BeginTurn()
    {
        Settle();
        View.disTrunPanel();
        Game.RunUntil(() => !View.m_trunPanel.Active);
        return Settle();
    }

    Skirmish Settle()
    {
        Game.Step().RunUntil(() => !Global.m_clearInput && !View.m_disInputPanel.Active);
        return this;
    }
}
