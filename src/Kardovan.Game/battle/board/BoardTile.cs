namespace qvl.Common;

/// <summary>One hexagon of the board: what stands on it, and whether the player sees it.</summary>
public sealed class BoardTile
{
    /// <summary>Row × 1000 + column.</summary>
    public int mIdx;

    public SceneObject mObjTile = null!;

    /// <summary>The fog cover.</summary>
    public SceneObject? mMiwu;

    public long mValue;

    /// <summary>The tile takes part in searches and can be selected.</summary>
    public bool useable = true;

    /// <summary>Scratch value of the searches: the range or movement left when the tile was reached.</summary>
    public int mTempInt = -1;

    /// <summary>How many pieces of the player's camp see the tile.</summary>
    public int m_miwuCount;

    SpriteRenderer? m_miwuSprite;

    /// <summary>The unit on the tile or, without one, its building or terrain. Null once that is destroyed.</summary>
    public PiecesLogic? Top
    {
        get => field ? field : null;
        set;
    }

    /// <summary>The building or terrain under a unit.</summary>
    public PiecesLogic? Beneath
    {
        get => field ? field : null;
        set;
    }

    /// <summary>The scene object of <see cref="Top"/>.</summary>
    public SceneObject? mObjPiece => Top?.Owner;

    /// <summary>The scene object of <see cref="Beneath"/>.</summary>
    public SceneObject? mObjPiece2 => Beneath?.Owner;

    public BoardTileLogic Logic { get; internal set; } = null!;

    /// <summary>The neighbours that exist, in the order of <see cref="Hex.Ring"/>.</summary>
    public BoardTile[] Ring { get; internal set; } = [];

    /// <summary>The neighbours that exist, in the order of <see cref="Hex.Scan"/>.</summary>
    public BoardTile[] Scan { get; internal set; } = [];

    public Vector2 Position => mObjTile.Position.XY();

    /// <summary>The fog count. Setting it covers or uncovers the tile at once.</summary>
    public int MiWuCount
    {
        get => m_miwuCount;
        set
        {
            m_miwuCount = value;
            if (value <= 0)
                Cover();
            else if (Fog.Alpha > 0)
            {
                Fog.KillTweens();
                Fog.Color = Color.Clear;
                HiddenByFog?.show();
            }
        }
    }

    SpriteRenderer Fog
    {
        get
        {
            mMiwu!.Active = true;
            return m_miwuSprite ??= mMiwu.Get<SpriteRenderer>();
        }
    }

    PiecesLogic? HiddenByFog => Top is { InPlayerCamp: false } piece && piece.canBattleAble() ? piece : null;

    /// <summary>Sets the fog count. True when the tile comes into sight; its cover then takes that long to fade.</summary>
    public bool setMiwuCountWithAction(int a, float t)
    {
        bool wasFogged = m_miwuCount <= 0;
        m_miwuCount = Math.Max(a, 0);
        if (a <= 0)
            Cover();
        if (a <= 0 || !wasFogged)
            return false;

        Fog.FadeTo(0, t);
        HiddenByFog?.show();
        return true;
    }

    /// <summary>Takes the top piece off the tile, so that the one beneath it is on top again.</summary>
    public void Uncover()
    {
        (Top, Beneath) = (Beneath, null);
        Top?.SettleDepth();
    }

    public override string ToString() => $"{Hex.Column(mIdx)},{Hex.Row(mIdx)}";

    void Cover()
    {
        // A fade that is still running would clear the cover of a tile that nobody sees.
        if (Fog.Alpha > 0 && !Fog.IsTweening())
            return;
        Fog.KillTweens();
        Fog.Color = Color.White;
        HiddenByFog?.hide();
    }
}
