// The player's load and unload commands. Zhuangzai is loading, xiezai unloading.
public partial class BoardLogic
{
    /// <summary>The tiles on offer for the load, unload or supply command; every search for them refills this one list.</summary>
    readonly List<BoardTileLogic> m_zhuangzaiTmpList = [];

    /// <summary>The neighbours whose unit the transport on a tile could load.</summary>
    public List<BoardTileLogic> getZhuangzaiTiles(SceneObject objtile)
    {
        var tile = TileOf(objtile);
        var transport = tile.Top;
        return Offer(tile.Scan.Where(next => transport != null && next.Top != null && transport.Accepts(next.Top)));
    }

    /// <summary>The neighbours a unit can be put down on; without <paramref name="isshow"/>, all of them.</summary>
    public List<BoardTileLogic> getXiezaiTiles(SceneObject objtile, bool isshow) =>
        Offer(TileOf(objtile).Scan.Where(next => !isshow || IsFreeLand(next)));

    public void visiableZhuangzaiTiles(bool visiable) =>
        MarkOffer(visiable, getZhuangzaiTiles, tile => tile.showLoadflag(), tile => tile.disLoadflag());

    public void visiableXiezaiTiles(bool visiable) =>
        MarkOffer(visiable, tile => getXiezaiTiles(tile, visiable), tile => tile.showDebusflag(), tile => tile.disDebusflag());

    /// <summary>Loads the unit on a tile into the selected transport. False when there is no unit, or no room.</summary>
    public bool excuteZhuangzai(BoardTile tile)
    {
        var (transport, unit) = (SelectedUnit, tile.Top);
        if (unit == null || transport == null || !transport.loadAble())
            return false;

        updateZhuangzaiMiwu(tile);
        tile.Uncover();
        unit.Tile = null;
        unit.Owner.KillTweens();
        unit.Owner.Active = false;
        transport.Zhuangzai(unit);
        return true;
    }

    /// <summary>Puts down the unit that the selected transport loaded last. False when it is empty.</summary>
    public bool excuteXiezai(BoardTile tile)
    {
        var transport = SelectedUnit;
        if (transport == null || transport.popZhuangzaiList() is not { } unit)
            return false;

        unit.StandOn(tile);
        unit.Owner.Active = true;
        unit.m_isdroping = unit.m_isMoved = unit.m_isAttack = true;
        unit.ShowOrdersMarker(false);
        unit.disAddHpFlag();
        updateXieXiaMiwu(tile);
        CaptureInView(tile);
        checkStandByEvent(tile);
        return true;
    }

    /// <summary>A tap on a tile offered for loading.</summary>
    void LoadFrom(BoardTileLogic tile)
    {
        if (!excuteZhuangzai(tile.mTile))
        {
            Tell("The unit is full", "Die Ladekapazität hat die Obergrenze erreicht");
            return;
        }

        tile.disLoadflag();
        m_zhuangzaiTmpList.Remove(tile);
        CommitPendingMove(SelectedUnit!.Tile!);
        Global.m_isExcuteZhuangzai = true;
        m_cancelTile = null;
    }

    /// <summary>A tap on a tile offered for unloading.</summary>
    void UnloadOnto(BoardTileLogic tile)
    {
        // An event set off by the last unit put down may have taken the tile since it was offered.
        if (IsFreeLand(tile.mTile) && !excuteXiezai(tile.mTile))
        {
            Tell("The unit is empty", "Derzeit wird keine Einheit geladen. Bitte wählen Sie eine andere Operation");
            return;
        }

        tile.disDebusflag();
        m_zhuangzaiTmpList.Remove(tile);
        var transport = SelectedUnit!;
        m_cancelTile = null;
        transport.m_isMoved = true;
        if (!transport.canBattleAble() || transport.m_isAttack)
            transport.ShowOrdersMarker(false);
    }

    static bool IsFreeLand(BoardTile tile) => tile.Top is not { } top
        || (!top.attackedAble() && top.getPieceType() is not (pieces_type.pieces_heliu or pieces_type.pieces_haiyang));

    List<BoardTileLogic> Offer(IEnumerable<BoardTile> tiles)
    {
        m_zhuangzaiTmpList.Clear();
        m_zhuangzaiTmpList.AddRange(tiles.Select(tile => tile.Logic));
        return m_zhuangzaiTmpList;
    }

    /// <summary>Swaps the selected unit's move and attack markers for those of a command, or back.</summary>
    void MarkOffer(
        bool visible, Func<SceneObject, List<BoardTileLogic>> search, Action<BoardTileLogic> mark, Action<BoardTileLogic> unmark)
    {
        if (SelectedTile?.Logic is not { } selected)
            return;

        selected.tileUnSelected();
        if (!visible)
            selected.tileSelected(this);

        foreach (var tile in selected.mTile.Scan)
            unmark(tile.Logic);
        var offered = search(selected.Owner);
        if (visible)
            offered.ForEach(mark);
    }
}
