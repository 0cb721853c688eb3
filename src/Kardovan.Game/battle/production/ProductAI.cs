/// <summary>What a city builds: by chance for the computer, and by choice once it is the player's.</summary>
public sealed class ProductAI : Component
{
    // The unit that every town offers in each campaign.
    const int AxisTownUnit = 94, AlliesTownUnit = 95;

    /// <summary>The computer builds here only while it has fewer units than this.</summary>
    public int m_maxEnemies = 20;

    /// <summary>Piece ids the computer builds.</summary>
    public int[] m_productIdx = [];

    /// <summary>The percent chance of each of them; what is left over builds nothing.</summary>
    public int[] m_rdms = [];

    /// <summary>Turns to skip between two attempts.</summary>
    public int m_RoundDelta = 1;

    /// <summary>Piece ids the player may build.</summary>
    public int[] m_productIdx2 = [];

    int m_roundCount;
    PiecesLogic m_pl = null!;
    BoardTileLogic? m_btl;

    /// <summary>Turns since the last attempt.</summary>
    public int roundCount
    {
        get => m_roundCount;
        set => m_roundCount = value;
    }

    /// <summary>The city's step in the computer's pass.</summary>
    public void excuteProduct()
    {
        if (++m_roundCount <= m_RoundDelta)
            return;

        m_roundCount = 0;
        if (m_btl == null)
            m_btl = m_pl.Tile!.Logic;
        if (m_btl.mTile.Top != m_pl || Global.m_curEnemyNum >= m_maxEnemies)
            return;

        int draw = Dice.Range(1, 100);
        foreach (var (id, weight) in m_productIdx.Zip(m_rdms))
        {
            draw -= weight;
            if (draw <= 0)
            {
                PiecesLogic.Board.BuildPieces(id, m_pl.countryIdx, m_btl.Owner);
                return;
            }
        }
    }

    public void saveToFile(BinaryWriter bw)
    {
        bw.Write(m_maxEnemies);
        bw.WriteList(m_productIdx, bw.Write);
        bw.WriteList(m_rdms, bw.Write);
        bw.Write(m_RoundDelta);
        bw.WriteList(m_productIdx2, bw.Write);
        bw.Write(m_roundCount);
    }

    public void loadFromFile(BinaryReader br)
    {
        m_maxEnemies = br.ReadInt32();
        m_productIdx = [.. br.ReadList(br.ReadInt32)];
        m_rdms = [.. br.ReadList(br.ReadInt32)];
        m_RoundDelta = br.ReadInt32();
        m_productIdx2 = [.. br.ReadList(br.ReadInt32)];
        m_roundCount = br.ReadInt32();
        if (!m_productIdx.Concat(m_productIdx2).All(GameData.mPiecesData.ContainsKey))
            throw new InvalidDataException("A building produces a unit that does not exist.");
    }

    protected override void Start()
    {
        m_pl = Owner.Get<PiecesLogic>();

        // The autosave holds the list with its additions.
        if (m_pl.m_isFromserialized)
            return;

        if (m_pl.getPieceType() == pieces_type.pieces_type_town)
            m_productIdx2 = [.. m_productIdx2, Campaign.Current.IsAllies ? AlliesTownUnit : AxisTownUnit];
        var extras = GameData.mExtraProduct.Values
            .Where(row => row.m_camp == Global.m_curSelectedCamp && CountsAs(row.m_productType));
        m_productIdx2 = [.. m_productIdx2, .. extras.Select(row => row.m_unitId)];
    }

    // The airfield is a village by type, but a list that mixes aircraft with land units cannot offer the aircraft.
    bool CountsAs(extraProductType kind) => kind switch
    {
        extraProductType.Town => m_pl.getPieceType() == pieces_type.pieces_type_town,
        extraProductType.Village =>
            m_pl.getPieceType() == pieces_type.pieces_type_village && m_pl.mPiecesIdx != PiecesLogic.AirfieldId,
        extraProductType.Airport => m_productIdx2.Any(id => GameData.mPiecesData[id].isAirForce()),
        extraProductType.Dock => m_productIdx2 is [var first, ..] && GameData.mPiecesData[first].isSeaForce(),
        _ => false,
    };
}
