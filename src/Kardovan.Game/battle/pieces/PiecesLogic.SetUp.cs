/*
 * Prepares a piece for battle in two steps: OnCreate fetches its components and table row, and
 * SetUp fills in its state. A support troop's placeholder only builds the real unit on its tile
 * and destroys itself. Other pieces are restored from stored data or equipped from the table, then
 * get their look, rank and general. Rank and health build on the capacities, so those are worked
 * out first.
 */
using static qvl.Common.attribute_type;

// Getting a new piece ready for battle.
public partial class PiecesLogic
{
    const string PlaceholderPrefix = "p_troop_";
    const string DefaultAttackEffect = "atkEft_pao";
    const int PooledAttackEffects = 3;

    bool isSetUp;

    /// <summary>The support slot that this placeholder stands for; -1 for any other piece.</summary>
    public int SupportSlot
    {
        // The lowest slot whose prefix and number occur anywhere in the name wins, so "p_troop_2"
        // gives 2.
        get => Enumerable.Range(0, Global.m_troopIdxInGame.Length)
            .FirstOrDefault(slot => Owner.Name.Contains(PlaceholderPrefix + slot), -1);
        set
        {
            if (value >= 0 && value < Global.m_troopIdxInGame.Length)
                Owner.Name = PlaceholderPrefix + value;
        }
    }

    protected override void OnCreate()
    {
        m_myRender = Owner.TryGet<SpriteRenderer>();
        m_skeletonAnimation = Owner.TryGet<Skeleton>();
        m_pieceChildData = Owner.TryGet<PiecesChildData>();
        mPiecesData = GameData.mPiecesData[mPiecesIdx];
    }

    protected override void Start() => SetUp();

    /// <summary>Runs once, when the piece first becomes active or, for cargo, when its battle does.</summary>
    internal void SetUp()
    {
        // The board sets up cargo early, so its own Start must not equip it again later.
        if (isSetUp)
            return;
        isSetUp = true;
        if (isdynamic)
            m_guid = m_maxpGuid++;
        if (getPieceType() == pieces_type.pieces_troop)
        {
            GiveWayToTroop();
            return;
        }

        if (m_atkEft.Length == 0)
            m_atkEft = DefaultAttackEffect;
        GameobjectPool.getIntance().addPools(m_atkEft, PooledAttackEffects);
        if (m_isNeedLoadserializedData)
            executeSerialized();
        else if (!m_isFromserialized)
            Equip();

        SetUpLook();
        EnterUnitCounts();
        // Adding 0 gains nothing but derives the rank again from the stored experience.
        if (m_troopId >= 0 || m_exp > 0)
            addExp(0);
        if (m_GeneralId >= 0)
            setGeneral(m_GeneralId);
        if (Board.isUpdateMiWuInit && !InPlayerCamp && getMoveDistance() > 0 && Tile is { m_miwuCount: < 1 })
            hide();
        if (Global.m_loadDataFromFile)
            Resume();
        if (isMapData() && getPieceType() != pieces_type.pieces_haiyang)
            countryIdx = countryCamp = -1;
    }

    void Equip()
    {
        // BuildPieces already lists the units it makes, so only an unlisted piece is added.
        if (isdynamic && PieceManager.mInstance.PiecesLogicIdx(this) < 0)
            PieceManager.mInstance.addALLPieces(this, Tile);
        WorkOutCapacities();
        // A troop starts with the share of health it kept: 0.5 of 200 gives 100.
        m_curHp = m_allHp * (getTroopData()?.m_hp_pecent ?? 1);
        (m_curOil, m_curBullet) = (m_allOil, m_allBullet);

        // An armed piece that cannot move gains one rank above 0, up to the last: 3 becomes 4, 5
        // stays 5.
        if (m_level != 0 && mPiecesData.mMoveDistance < 1 && canBattleAble())
            m_level = Math.Min(m_level + 1, m_levelMole.Length - 1);
        if (getPieceType() == pieces_type.pieces_type_fangkongzhengdi)
            m_level = 0;
        // Matches experience to the rank, because addExp works the rank out from experience.
        m_exp = Global.expByJunJieLevel(m_level);
    }

    /// <summary>Full hit points, oil and ammunition, with the bonuses of technologies and of a troop's level.</summary>
    void WorkOutCapacities()
    {
        if (mPiecesData.mHp != 0)
        {
            m_allHp = WithTech(attribute_type_hp, mPiecesData.mHp);
            // The troop's bonus is a percentage on top of technology: 200 with 10 becomes 220.
            m_allHp += m_allHp * (getTroopData()?.getHpBufferValue() ?? 0) / 100;
        }
        m_allOil = Capacity(attribute_type_maxOil, mPiecesData.m_oilCap);
        m_allBullet = Capacity(attribute_type_bullet, mPiecesData.m_bulletCap);

        // A type without a store gets none from technology, and fractions of a bonus are dropped.
        int Capacity(attribute_type kind, int plain) => plain == 0 ? 0 : plain + (int)TechLogic.checkBaseTech(this, kind, plain);
    }

    void Resume()
    {
        if (IsPlayers && getPieceType() is pieces_type.pieces_type_town or pieces_type.piece_chuanwu)
            DrawCamera();
        updateOil();
        updateBullet();
    }

    /// <summary>A placeholder is replaced by the troop in its slot, or just leaves when there is none.</summary>
    void GiveWayToTroop()
    {
        if (SupportSlot == 0)
            DrawCamera();
        if (Board.getTileDataByPieces(this) is { } tile)
        {
            tile.Uncover();
            // A name without a valid slot gives -1, which is read as slot 0.
            if (PlayerData.getTroopData(Global.m_troopIdxInGame[Math.Max(SupportSlot, 0)]) is { } troop
                && Board.BuildPieces(troop.m_piecesIdx, Board.m_CurrentPlayerCountry, tile.mObjTile) is { } unit)
            {
                // BuildPieces marks a new unit as having acted; clearing that lets the troop act
                // at once.
                unit.m_isMoved = unit.m_isAttack = false;
                unit.m_troopId = troop.m_idx;
            }
        }
        Owner.Destroy();
    }

    /// <summary>The camera glides to the first piece that asks.</summary>
    void DrawCamera()
    {
        // While a glide is running, further requests are dropped, not queued.
        if (!MianCamera.Main.Owner.IsTweening())
            MianCamera.Main.CameraMove(Owner);
    }
}
