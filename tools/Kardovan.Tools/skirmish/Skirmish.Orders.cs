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

    public bool CanGoBack => Board.m_cancelTile != null && BoardLogic.m_curCmd == "";

    /// <summary>The tags of the buttons on the command bar.</summary>
    public IEnumerable<string> Commands
    {
        get
        {
            if (Board.SelectedTile?.Top is not { TakesPlayerOrders: true } unit || BoardCommands[1..].Contains(BoardLogic.m_curCmd))
                yield break;
            if (unit.canProductAble())
                yield return Global.CMD_TAG_PRODUCT;
            if (!unit.canOccupied())
                yield return Global.CMD_TAG_STANDBY;
            if (unit.loadAble() && Board.getZhuangzaiTiles(unit.m_tileObject!).Count > 0)
                yield return Global.CMD_TAG_ZHUANGZAI;
            if (unit.getCurZhuangzaiNum() > 0)
                yield return Global.CMD_TAG_XIEXIA;
            if (unit.getMoveDistance() > 0 && unit.canBuji() && Board.getBuJiTiles(unit.m_tileObject!).Count > 0)
                yield return Global.CMD_TAG_BUJI;
        }
    }

    /// <summary>Builds a unit in the selected city.</summary>
    public Skirmish Produce(int id)
    {
        Board.BuildPieces(id, Board.m_CurrentPlayerCountry);
        return Settle();
    }

    /// <summary>Disbands the selected unit.</summary>
    public Skirmish Disband()
    {
        Board.standBy(Board.SelectedTile!);
        Board.cutArmy(Board.SelectedTile!.Top!);
        Board.clearSelected();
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
        BoardLogic.m_curCmd = tag;
        var tile = Board.SelectedTile!;
        if (tag != Global.CMD_TAG_ZHUANGZAI)
            Board.CommitPendingMove(tile);
        if (tag == Global.CMD_TAG_STANDBY)
        {
            Board.clearCmd();
            return Settle();
        }
        Action<bool> show = tag == Global.CMD_TAG_ZHUANGZAI ? Board.visiableZhuangzaiTiles : tag == Global.CMD_TAG_BUJI ? Board.visiableBujiTiles : Board.visiableXiezaiTiles;
        show(true);
        Board.addCmd(tag);
        return Settle();
    }

    public Skirmish StandBy() => Command(Global.CMD_TAG_STANDBY);

    public Skirmish Back()
    {
        if (Board.popCmd() == Global.CMD_TAG_MOVEEND)
            Board.CancelMove();
        else
        {
            Board.clearCurCmd();
            Board.visiableZhuangzaiTiles(false);
        }
        return Settle();
    }

    /// <summary>Ends the turn, and leaves the computer's pass to be stepped through.</summary>
    public void HandOver(bool skip = true)
    {
        if (Board.SelectedTile is { } tile)
            Board.CommitPendingMove(tile);
        Board.setCountryTurn(1);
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
    public bool Said(string text) => View.Messages.Contains(text);

    /// <summary>Closes the turn panel.</summary>
    public Skirmish BeginTurn()
    {
        Settle();
        Global.m_loadDataFromFile = false;
        Board.StartRoutine(Board.dropPlaneEffect(true));
        return Settle();
    }

    Skirmish Settle()
    {
        Game.Step().RunUntil(() => !Global.m_clearInput && !View.m_disInputPanel.Active);
        return this;
    }
}
