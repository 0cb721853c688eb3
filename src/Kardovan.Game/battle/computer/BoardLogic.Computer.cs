// What the computer asks of the board.
public partial class BoardLogic
{
    /// <summary>Appends the units of the player's country that the computer moves.</summary>
    public void getPlayerAiPieceLogic(List<PiecesLogic>? list) =>
        list?.AddRange(Pieces.Where(piece => piece.m_isPlayerAi && piece.IsPlayers));

    /// <summary>The pieces on the board, outside a camp, that a unit is especially good against.</summary>
    public PiecesLogic[] getPieceDatasWithSupress(PiecesLogic pl, int countryCamp) =>
    [
        .. Pieces.Where(piece => piece.attackedAble() && piece.countryCamp != countryCamp && piece.Tile != null
            && pl.isSuppress(piece.getPieceType())),
    ];
}
