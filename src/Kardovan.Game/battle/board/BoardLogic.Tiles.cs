// The board's layout, and finding tiles on it.
public partial class BoardLogic
{
    const float TileDepth = -0.5f, FogLift = 0.05f;

    /// <summary>The tile objects, row by row from the top left.</summary>
    public readonly List<SceneObject> board = [];

    /// <summary>A tile's size in world units.</summary>
    public float mtileW = 0.55f, mtileH = 0.48f;

    /// <summary>Tiles in an even row, and rows.</summary>
    public int mtileNum_W, mtileNum_H;

    public MapLayer[] m_mapLayers = [];

    readonly Dictionary<int, BoardTile> mDicBoard = [];
    float minX, maxY;

    public IReadOnlyCollection<BoardTile> Tiles => mDicBoard.Values;

    /// <summary>Lays out the tiles of a new board. The tile's size is in pixels.</summary>
    public void createBoard(int wNum, int hNum, float tileW, float tileH)
    {
        (mtileNum_W, mtileNum_H) = (wNum, hNum);
        (mtileW, mtileH) = (tileW / Camera.PixelsPerUnit, tileH / Camera.PixelsPerUnit);
        minX = -(wNum - 1) * 0.5f * mtileW;
        maxY = (hNum - 1) * 0.5f * mtileH;
        for (int row = 0; row < hNum; row++)
        {
            for (int column = 0; column < wNum - row % 2; column++)
                board.Add(CreateTile(row, column));
        }

        mSelectedFlag = Templates.Instantiate("Prefabs/selected", Owner);
        mSelectedFlag.Active = false;
    }

    public BoardTile? getTileDataByIdx(int idx) => mDicBoard.GetValueOrDefault(idx);

    /// <summary>The tile that holds the piece; none for a carried one.</summary>
    public BoardTile? getTileDataByPieces(PiecesLogic pl)
    {
        return pl.Tile is { } known && Holds(known) ? known : Tiles.FirstOrDefault(Holds);

        bool Holds(BoardTile tile) => ReferenceEquals(tile.Top, pl) || ReferenceEquals(tile.Beneath, pl);
    }

    public int getDistanceByTile(BoardTile t1, BoardTile t2) => Hex.Distance(t1.mIdx, t2.mIdx);

    /// <inheritdoc cref="Hex.Ring"/>
    public int[] getSurroundTileIdxs(BoardTile tile) => Hex.Ring(tile.mIdx);

    /// <summary>Appends the usable tiles within that many steps of a tile, depth first in scan order.</summary>
    public void getTileListByCostOne(List<BoardTile> tilelist, BoardTile tile, int atkDistance)
    {
        if (atkDistance <= 0)
            return;
        foreach (var next in tile.Scan)
        {
            if (!next.useable)
                continue;
            if (!tilelist.Contains(next))
            {
                next.mTempInt = atkDistance - 1;
                tilelist.Add(next);
            }
            else if (next.mTempInt < atkDistance)
                next.mTempInt = atkDistance;
            else
                continue;
            getTileListByCostOne(tilelist, next, atkDistance - 1);
        }
    }

    /// <summary>The tile of a tile object.</summary>
    public static BoardTile TileOf(SceneObject tileObject) => tileObject.Get<BoardTileLogic>().mTile;

    SceneObject CreateTile(int row, int column)
    {
        var it = Templates.Instantiate("Prefabs/6bianxing", Owner);
        var box = it.Get<BoxAttribute>();
        var tile = new BoardTile { mIdx = Hex.Index(row, column), mObjTile = it };
        it.Name = $"point:{tile.mIdx}";
        it.Scale = new Vector2(mtileW / (box.m_W / Camera.PixelsPerUnit), mtileH / (box.m_H / Camera.PixelsPerUnit));
        float rowStep = box.m_offestY * it.Scale.Y / Camera.PixelsPerUnit;
        it.Position = new Vector3(minX + mtileW * (column + row % 2 * 0.5f), maxY - rowStep * row, TileDepth);
        tile.Logic = it.Add(new BoardTileLogic(tile) { mBoardLogic = this });
        return it;
    }

    void IndexTiles()
    {
        foreach (var tile in board.Select(TileOf))
        {
            mDicBoard.Add(tile.mIdx, tile);
            if (ReferenceEquals(tile.Top, tile.Beneath))
                tile.Beneath = null;
            if (!tile.mMiwu)
            {
                tile.mMiwu = Templates.Instantiate("Prefabs/miwu", Owner);
                tile.mMiwu.Scale *= tile.mObjTile.Scale;
                tile.mMiwu.Position = new Vector3(tile.Position, Global.m_piecePosZ - FogLift);
            }
            tile.MiWuCount = 0;
        }
        foreach (var tile in Tiles)
            (tile.Ring, tile.Scan) = (Existing(Hex.Ring(tile.mIdx)), Existing(Hex.Scan(tile.mIdx)));

        BoardTile[] Existing(int[] indices) => [.. indices.Select(getTileDataByIdx).OfType<BoardTile>()];
    }
}
