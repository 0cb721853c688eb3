// New units, whoever asks for them. Costs, limits and room are for the caller to check.
public partial class BoardLogic
{
    /// <summary>Builds the player's choice on the selected tile.</summary>
    public PiecesLogic? BuildPieces(int piecesIdx, int countryIdx)
    {
        var unit = BuildPieces(piecesIdx, countryIdx, mCurSelectedTile!);
        if (unit != null)
            updateXieXiaMiwu(unit.Tile!);
        return unit;
    }

    /// <summary>Builds a unit that acts from its next turn on and gives no sight yet; none without a template.</summary>
    public PiecesLogic? BuildPieces(int piecesIdx, int countryIdx, SceneObject tileObject)
    {
        var tile = TileOf(tileObject);
        var made = PieceManager.mInstance.createPieces(GameData.mPiecesData[piecesIdx], tile);
        if (made == null)
            return null;

        var unit = made.Get<PiecesLogic>();
        if (tile.Top?.getPieceType() == pieces_type.pieces_troop)
            tile.Uncover();
        unit.StandOn(tile);

        unit.setDynamic();
        (unit.countryIdx, unit.countryCamp) = (countryIdx, mCountrySide[countryIdx]);
        unit.updateFlag();
        unit.m_isMoved = unit.m_isAttack = true;
        PieceManager.mInstance.addALLPieces(unit, tile);
        return unit;
    }

    /// <summary>Whether a tile is open ground, or terrain that the type may enter.</summary>
    public bool canTileBulid(BoardTile tile, piecesData pd) =>
        tile.Top is not { } top || (top.isMapData() && !pd.m_moveLimit.Contains(top.getPieceType()));
}
