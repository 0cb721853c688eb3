using static qvl.Common.pieces_type;

/// <summary>The registry of the running battle's pieces. The computer moves them in the order they were registered.</summary>
public sealed class PieceManager
{
    static PieceManager? m_instance;

    public readonly List<PiecesLogic> mPiecedata = [];

    /// <summary>The pieces again, by category.</summary>
    public readonly List<PiecesLogic> mSolider = [], mTank = [], mPao = [], mPlane = [], mNavy = [];

    /// <inheritdoc cref="mSolider"/>
    public readonly List<PiecesLogic> mCityBulid = [], mDefenceBulid = [], mMine = [];

    public static PieceManager mInstance => m_instance ??= new PieceManager();

    /// <summary>Registers a piece read from a file, and turns it the way its mission's player faces.</summary>
    public static void addPieces(PiecesLogic pl)
    {
        var board = PiecesLogic.Board;
        bool onPlayersSide = pl.countryCamp == board.mCountrySide[board.m_CurrentPlayerCountry];
        bool turns = pl.mPiecesData.mMoveDistance > 0 && !pl.isNavy();
        if (mInstance.Register(pl) && onPlayersSide && turns && Global.CurrentLevel.mScaleX == -1)
            pl.Face(left: true);
    }

    /// <summary>Empties the registry for the next battle.</summary>
    public static void Destory()
    {
        foreach (var piece in mInstance.mPiecedata)
            mInstance.getTargetType(piece)?.Clear();
        mInstance.mPiecedata.Clear();
        m_instance = null;
    }

    /// <summary>Registers a piece that was built during the battle and stands on its tile already.</summary>
    public void addALLPieces(PiecesLogic pl, BoardTile? tile)
    {
        if (Register(pl) && PiecesLogic.Board.getTileDataByPieces(pl) is { } home)
            pl.StandOn(home);
    }

    /// <summary>A new piece, still without a place or an owner.</summary>
    public SceneObject? createPieces(piecesData pd, BoardTile? tile)
    {
        if (pd.mPrefabPath.Length > 0)
            return Global.m_levelAsset!.Instantiate(pd.mPrefabPath, PiecesLogic.Board.Owner);
        Log.Error($"Piece {pd.mIdx} has no template.");
        return null;
    }

    /// <summary>Takes a piece off the board and destroys it after that many seconds. Sight and counts are the caller's.</summary>
    public void removePiece(PiecesLogic? pl, float t)
    {
        if (!pl)
        {
            Log.Error("PieceManager.removePiece error the param pl must be not null");
            return;
        }
        if (pl.Tile is { } tile && tile.Top == pl)
            tile.Uncover();
        mPiecedata.Remove(pl);
        if (getTargetType(pl) is { } category)
            category.Remove(pl);
        else
            Log.Info($"The removed {pl.mPiecesData.mPrefabPath} has no category.");

        if (t == 0)
            pl.Owner.Destroy();
        else
            pl.Owner.Destroy(t);
    }

    /// <summary>The list of the piece's category; terrain, turrets and placeholders have none.</summary>
    public List<PiecesLogic>? getTargetType(PiecesLogic pl) => pl.getPieceType() switch
    {
        pieces_type_diaobao or pieces_type_fangkongzhengdi => mDefenceBulid,
        pieces_huojianche => mTank,
        var type when type.IsCity() => mCityBulid,
        var type when type.IsMine() => mMine,
        var type => type.Class() switch
        {
            UnitClass.Infantry => mSolider,
            UnitClass.Armour => mTank,
            UnitClass.Artillery => mPao,
            UnitClass.Aircraft => mPlane,
            UnitClass.Ship => mNavy,
            _ => null,
        },
    };

    public PiecesLogic? getPieces(int idx) => mPiecedata.ElementAtOrDefault(idx);

    public int PiecesLogicIdx(PiecesLogic pl) => mPiecedata.IndexOf(pl);

    public int getPiecesCount() => mPiecedata.Count;

    /// <summary>The pieces of a type that stand on the board; a negative camp means any.</summary>
    public PiecesLogic[] getPieceDatasWithType(int type, int countryCamp) => [.. mPiecedata.Where(piece =>
        (int)piece.getPieceType() == type && piece.Tile != null && (countryCamp < 0 || piece.countryCamp == countryCamp))];

    bool Register(PiecesLogic piece)
    {
        if (mPiecedata.Contains(piece))
        {
            Log.Info("addPieces mPiecesLogic already contains pl.");
            return false;
        }
        mPiecedata.Add(piece);
        getTargetType(piece)?.Add(piece);
        return true;
    }
}
