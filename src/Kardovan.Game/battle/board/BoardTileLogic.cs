/// <summary>A tile's scene object: its grid outline, its markers, and the selection of what stands on it.</summary>
public sealed class BoardTileLogic(BoardTile tile) : Component
{
    public const string Tag = "getzi";
    const float Depth = -1.1f;

    public readonly BoardTile mTile = tile;
    public BoardLogic mBoardLogic = null!;
    internal SceneObject? m_loadflag, m_debusflag, m_bujiflag;

    public void showBox() => Owner.Get<SpriteRenderer>().Alpha = 1;

    public void disBox() => Owner.Get<SpriteRenderer>().Alpha = 0;

    public void showLoadflag() => Mark(ref m_loadflag, Global.m_loadFlag);

    public void disLoadflag() => Unmark(ref m_loadflag, Global.m_loadFlag);

    public void showDebusflag() => Mark(ref m_debusflag, Global.m_debuskFlag);

    public void disDebusflag() => Unmark(ref m_debusflag, Global.m_debuskFlag);

    public void showBujiflag() => Mark(ref m_bujiflag, Global.m_bujiFlag);

    public void disBujiflag() => Unmark(ref m_bujiflag, Global.m_bujiFlag);

    /// <summary>Selects the top piece when it is terrain, or of the player's camp and not led by the computer.</summary>
    public void tileSelected(BoardLogic bl)
    {
        mBoardLogic = bl;
        if (mTile is { useable: true, Top: { m_isPlayerAi: false } piece } && (piece.isMapData() || piece.InPlayerCamp))
            piece.selected(this);
    }

    public void tileUnSelected()
    {
        if (mTile is { useable: true, Top: { } piece })
            piece.unSelected(this);
    }

    protected override void Start()
    {
        mBoardLogic = Owner.Parent!.Get<BoardLogic>();
        Owner.Position = new Vector3(mTile.Position, Depth);
        mTile.Beneath?.SettleDepth();
        if (PlayerData.m_showGrid)
            showBox();
        else
            disBox();
    }

    void Mark(ref SceneObject? marker, string pool)
    {
        if (marker)
            return;
        marker = GameobjectPool.getIntance().Take(pool);
        marker.SetParent(Owner);
        marker.LocalPosition = new Vector3(0, 0, -1);
        marker.Active = true;
    }

    static void Unmark(ref SceneObject? marker, string pool)
    {
        if (marker)
        {
            marker.SetParent(null);
            GameobjectPool.getIntance().recleObject(pool, marker);
        }
        marker = null;
    }
}

/// <summary>The size of the tile template and the distance between its rows, in pixels.</summary>
public sealed class BoxAttribute : Component
{
    public int m_W, m_H;
    public float m_offestY;
}

/// <summary>A layer of a level's scenery.</summary>
public sealed class MapLayer
{
    public string m_name = "";
    public Sprite[] m_textures = [];
    public SceneObject? m_layer;
}
