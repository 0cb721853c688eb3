// Miwu is the fog of war. Each tile counts the pieces of the player's camp that see it, and each piece remembers the tiles
// it is counted on, so that it gives back exactly what it gave.
public partial class BoardLogic
{
    /// <summary>Each further tile that comes into sight takes this much longer to clear.</summary>
    const float FadeStep = 0.06f;

    /// <summary>Tiles that a mission event has revealed until the turn changes.</summary>
    readonly Queue<BoardTile> mMiwuTile = new();

    /// <summary>What a unit saw before it moved.</summary>
    readonly List<BoardTile> m_shiyeTemp = [];

    bool m_updateMiWuInit;

    /// <summary>The fog has been built.</summary>
    public bool isUpdateMiWuInit => m_updateMiWuInit;

    public bool isInMiWu(BoardTile iTile) => iTile.MiWuCount <= 0;

    /// <summary>Appends the tiles that a piece would see from a tile.</summary>
    public void getShiyeList(List<BoardTile> tilelist, BoardTile tile, PiecesLogic pl) =>
        getAttackAbleTile(tilelist, tile, pl.SightRange);

    /// <summary>Builds the fog at the start of the battle.</summary>
    public void updateMiWu()
    {
        foreach (var piece in Pieces)
        {
            if (piece.isMapData() && piece.getPieceType() != pieces_type.pieces_haiyang)
                (piece.countryIdx, piece.countryCamp) = (-1, -1);
            if (!piece.InPlayerCamp && piece.canBattleAble())
                piece.hide();
        }
        foreach (var piece in Pieces)
        {
            if (piece.InPlayerCamp && piece.Tile is { } tile)
                Look(piece, tile).ForEach(Reveal);
        }
    }

    /// <summary>Follows a move that has become final: the sight of a friend, the visibility of an enemy.</summary>
    public void updateMiWu(BoardTile tileactive, BoardTile? tiledisactive)
    {
        var unit = tileactive.Top;
        if (unit == null)
            return;
        if (!unit.InPlayerCamp)
        {
            ShowIfSeen(unit, tileactive);
            return;
        }
        if (tiledisactive == null && unit.Lookout == tileactive)
            return;

        m_shiyeTemp.Clear();
        if (unit.Lookout != null)
            m_shiyeTemp.AddRange(unit.shiyeList);

        // Nearest first, so that the fog clears outward from the unit.
        var centre = tileactive.Position;
        int fading = 0;
        foreach (var tile in Look(unit, tileactive).OrderBy(seen => Vector2.DistanceSquared(seen.Position, centre)))
        {
            if (m_shiyeTemp.Contains(tile))
                tile.MiWuCount++;
            else
                tile.setMiwuCountWithAction(tile.MiWuCount + 1, fading++ * FadeStep);
        }
    }

    /// <summary>A unit placed by an event shows its surroundings: for good if it is the player's, else for the turn.</summary>
    public void UpdateBuildMiWu(BoardTile tileactive)
    {
        var unit = tileactive.Top;
        if (unit == null || unit.Lookout != null)
            return;

        Look(unit, tileactive).ForEach(Reveal);
        if (unit.IsPlayers)
            return;
        unit.shiyeList.ForEach(mMiwuTile.Enqueue);
        unit.Lookout = null;
    }

    /// <summary>The top piece of a tile is about to leave the battle.</summary>
    public void UpdateDieMiWu(BoardTile tileactive) => LookAway(tileactive.Top);

    /// <summary>The top piece of a tile is about to board a transport.</summary>
    public void updateZhuangzaiMiwu(BoardTile tileactive) => LookAway(tileactive.Top);

    /// <summary>The top piece of a tile has just been unloaded or produced.</summary>
    public void updateXieXiaMiwu(BoardTile tileactive)
    {
        if (tileactive.Top is { } unit)
            JoinFogOfItsSide(unit, tileactive);
    }

    /// <summary>The building on a tile has changed hands.</summary>
    public void UpdateOccupyMiWu(BoardTile tileactive)
    {
        var beneath = tileactive.Beneath;
        var building = beneath != null && beneath.canOccupied() ? beneath : tileactive.Top;
        if (building != null)
            JoinFogOfItsSide(building, tileactive);
    }

    /// <summary>Lets the fog close over what mission events revealed during the last turn.</summary>
    public void CheckNeedReduceMiwu()
    {
        while (mMiwuTile.TryDequeue(out var tile))
            tile.MiWuCount--;
    }

    /// <summary>Has a piece that is new to the board or to its side see, and be seen, as a piece of that side does.</summary>
    void JoinFogOfItsSide(PiecesLogic piece, BoardTile tile)
    {
        if (!piece.InPlayerCamp)
            LookAway(piece);
        else if (piece.Lookout == null)
            FadeIn(Look(piece, tile));
        ShowIfSeen(piece, tile);
    }

    void ShowIfSeen(PiecesLogic piece, BoardTile tile)
    {
        if (!piece.InPlayerCamp && isInMiWu(tile) && piece.canBattleAble())
            piece.hide();
        else
            piece.show();
    }

    /// <summary>Makes a tile the piece's lookout in place of its last. The caller counts it on the tiles returned.</summary>
    List<BoardTile> Look(PiecesLogic piece, BoardTile from)
    {
        LookAway(piece);
        piece.shiyeList.Clear();
        getShiyeList(piece.shiyeList, from, piece);
        piece.Lookout = from;
        return piece.shiyeList;
    }

    static void LookAway(PiecesLogic? piece)
    {
        if (piece == null || piece.Lookout == null)
            return;
        piece.Lookout = null;
        foreach (var tile in piece.shiyeList)
            tile.MiWuCount--;
    }

    static void Reveal(BoardTile tile)
    {
        tile.Top?.show();
        tile.MiWuCount++;
    }

    static void FadeIn(List<BoardTile> tiles)
    {
        int cleared = 0;
        foreach (var tile in tiles)
        {
            if (tile.setMiwuCountWithAction(tile.MiWuCount + 1, cleared * FadeStep))
                cleared++;
        }
    }
}
