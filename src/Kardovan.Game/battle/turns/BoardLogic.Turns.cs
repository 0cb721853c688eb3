// The two turns that alternate: the player's country, and one pass of the computer over the opposing camp.
public partial class BoardLogic
{
    /// <summary>The share of its income that a piece yields on top under VIP status.</summary>
    const float VipIncomeShare = 0.5f;

    /// <summary>The income of the latest turn start, kept for a turn panel that has to wait for mission events.</summary>
    public int addgold, addsteel, addoil;

    /// <summary>The running turn start is the one the autosave was written in, so its first half has been done before.</summary>
    public bool isfirstTrunInLoadFile;

    /// <summary>It is the turn of the player's country.</summary>
    public bool IsPlayerTurn => m_trunData.m_curRoundCountry == m_CurrentPlayerCountry;

    /// <summary>The camp whose turn it is.</summary>
    public int TurnCamp => (int)m_trunData.m_curRoundCounterCamp;

    /// <summary>Starts the turn of a country.</summary>
    public void setCountryTurn(int cvalue)
    {
        CheckNeedReduceMiwu();
        addgold = addsteel = addoil = 0;
        m_trunData.m_curRoundCountry = cvalue;
        m_trunData.m_curRoundCounterCamp = (Camp)mCountrySide[cvalue];
        m_dropPlanes.Clear();

        var inCities = new List<PiecesLogic>();
        bool holdsBase = false;
        foreach (var piece in Pieces)
        {
            if (TakesThisTurn(piece))
            {
                holdsBase |= piece.getPieceType() is pieces_type.pieces_type_town or pieces_type.piece_chuanwu;
                Ready(piece);
                ServeGarrison(piece, inCities);
            }
            else
                piece.ShowOrdersMarker(false);
            piece.addShiqi(piece.InPlayerCamp ? m_playerShiqi : m_enemyShiqi);
        }

        // Emptied before the turn's events, the first of which runs at once and may book morale for the next turn.
        m_playerShiqi = m_enemyShiqi = 0;

        if (!IsPlayerTurn)
            HandOverToComputer();
        else if (!TryHandOverToPlayer(holdsBase, inCities))
            return;

        foreach (var tile in Tiles)
            updateBaoweiShiqi(tile, false);
        SettleEmptyTanks();
        isfirstTrunInLoadFile = false;
    }

    public float checkVipResourceImp(float baseValue) => PlayerData.m_isVip ? baseValue * VipIncomeShare : 0;

    /// <summary>Shows a country's flag on the banner of the computer's turn; past the last country, the player's.</summary>
    public void UpdateFlags(int cvalue)
    {
        int country = cvalue < mCountries.Count ? cvalue : m_CurrentPlayerCountry;
        View.ShowWhoMoves(m_flags[country], friendly: mCountrySide[country] == PlayerCamp);
    }

    /// <summary>The computer moves a whole camp in one pass, so all of that camp's countries start their turn together.</summary>
    bool TakesThisTurn(PiecesLogic piece) => piece.countryIdx == m_trunData.m_curRoundCountry
        || (piece.countryIdx >= 0 && !piece.InPlayerCamp && piece.countryCamp == TurnCamp);

    void Ready(PiecesLogic piece)
    {
        piece.m_isMoved = piece.m_isAttack = piece.m_isdroping = false;
        bool hasOrders = piece.getMoveDistance() > 0;
        if (!hasOrders && piece.Tile != null)
        {
            piece.RefreshTargets();
            hasOrders = piece.getNearsetAtkTarget() != null;
        }
        piece.ShowOrdersMarker(hasOrders && !piece.m_isPlayerAi);

        addgold += Income(piece, piece.getProductedGold());
        addsteel += Income(piece, piece.getProductedSteel());
        addoil += Income(piece, piece.getProductedOil());

        bool airborne = piece.isPlane() && m_trunData.m_RoundCount > 0;
        if (!isfirstTrunInLoadFile)
        {
            piece.addBuildRound();
            piece.checkRecover();
            if (airborne)
                piece.costOil();
        }
        if (airborne && piece.m_curOil < 1)
            m_dropPlanes.Add(piece);
    }

    int Income(PiecesLogic piece, int yield)
    {
        float researched = TechLogic.checkBaseTech(piece, attribute_type.attribute_type_cityResource, yield);
        return yield + (int)(checkVipResourceImp(yield) + researched);
    }

    /// <summary>A city refills the computer's unit in it for nothing; the player's is noted, to be paid for.</summary>
    void ServeGarrison(PiecesLogic city, List<PiecesLogic> toBePaidFor)
    {
        if (!city.getPieceType().IsCity() || city.Tile is not { } tile || tile.Beneath != city)
            return;
        var unit = tile.Top;
        if (unit == null || unit.countryIdx != city.countryIdx)
            return;

        if (!IsPlayerTurn)
        {
            unit.fullOil();
            unit.fullBullet();
        }
        else if (city.getPieceType() != pieces_type.piece_chuanwu || unit.isNavy())
            toBePaidFor.Add(unit);
    }

    /// <summary>False when the player has no town or dock left and has lost.</summary>
    bool TryHandOverToPlayer(bool holdsBase, List<PiecesLogic> inCities)
    {
        if (!isfirstTrunInLoadFile)
            saveToFile();
        Global.m_isAiContral = Global.m_clearInput = Global.m_skipAIEft = false;
        m_trunData.m_RoundCount++;
        if (!holdsBase && !Global.CurrentLevel.m_ignoreCityNum)
        {
            Defeat = DefeatCause.NoBase;
            getNotOccupyCity();
            View.showFaildPanel();
            return false;
        }

        Money += addgold;
        Steel += addsteel;
        Oil += addoil;
        if (!FireTurnEvents())
            ShowTurnPanel();
        inCities.ForEach(Resupply);
        View.updateMaterials();
        View.m_aiContralFlag.Owner.Active = false;
        return true;
    }

    void ShowTurnPanel()
    {
        View.showTurnPanel(addgold, addsteel, addoil);
        ForgetSelection();
        Global.m_roundInGame++;
    }

    /// <summary>
    /// The player's turn begins with nothing selected. A tile taken before it (on the battle's first frame, under the opening
    /// dialogue) loses its markers and its command bar with it, or the bar would offer orders for a tile the board let go.
    /// </summary>
    void ForgetSelection()
    {
        clearSelected();
        clearCmd();
        View.m_bottom.Active = false;
    }

    void HandOverToComputer()
    {
        SelectedTile?.Logic.tileUnSelected();
        View.m_aiContralFlag.Owner.Active = true;
        UpdateFlags(m_trunData.m_curRoundCountry);
        Global.m_isAiContral = Global.m_curPiecesAiIsEnding = Global.m_clearInput = true;
        Global.m_curPiecesAiIdx = -1;
        View.m_bottom.Active = false;
        mSelectedFlag.Active = false;
    }
}
