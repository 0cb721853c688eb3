/// <summary>
/// The battle's controller, on the root of the level object. This file has its life and the state that every topic shares;
/// each topic's folder has a further part.
/// </summary>
public sealed partial class BoardLogic : Component
{
    static readonly (string Name, int Size)[] Pools =
    [
        (Global.m_attackFlag, 10), (Global.m_moveFlag, 10), (Global.m_loadFlag, 6), (Global.m_debuskFlag, 6),
        (Global.m_bujiFlag, 6), (Global.m_addHpFalh, 10), (Global.m_shiqiEft, 4), (Global.m_deadExplosion, 4),
    ];

    /// <summary>The player's country, as an index into <see cref="mCountries"/>.</summary>
    public int m_CurrentPlayerCountry;

    /// <summary>The player's stock at the start.</summary>
    public int m_initGold, m_initOil, m_initSteel;

    /// <summary>The opening dialogue; -1 for none.</summary>
    public int m_startGameCinemaIdx = -1;

    public List<string> mCountries = [];

    /// <summary>Each country's <see cref="Camp"/>.</summary>
    public List<int> mCountrySide = [];

    public List<Sprite?> m_flags = [];

    /// <summary>The technologies of the computer's side.</summary>
    public List<int>? m_enemyTech;

    public TurnData m_trunData = new();

    public float m_BoardW, m_BoardH;

    /// <summary>The board is being put together for export, so it loads no battle.</summary>
    public bool IsBeingAuthored { get; init; }

    /// <summary>What to tell the player when the battle could not be loaded; null when it was.</summary>
    public string? LoadFailure { get; private set; }

    public int PlayerCamp => (int)m_trunData.m_playerData.m_myCountryCamp;

    static BattleView View => BattleView.s_Instance!;

    static List<PiecesLogic> Pieces => PieceManager.mInstance.mPiecedata;

    /// <summary>Does nothing: pieces go with the level object.</summary>
    public void clearUnite() { }

    protected override void OnCreate()
    {
        if (IsBeingAuthored)
            return;

        // The last battle may have been left in the middle of anything.
        Global.m_clearInput = Global.m_isAiContral = Global.m_isGameWin = m_flushMiWu = false;
        clearCurCmd();
        if (GameData.mPiecesData.Count == 0)
            GameLoader.initData();

        IndexTiles();
        mSelectedFlag.Active = false;
        Global.mBoardLogic = this;
        if (Global.m_loadDataFromFile)
            loadDataFromFile();
        else
            initPiecesData();
    }

    protected override void Start()
    {
        androidMethd.onMissionBegin(Global.CurrentLevel.mName);
        mSelectedFlag.ScaleTo(0.9f, 0.5f).Eased(Ease.Linear).Loop(yoyo: true);
        foreach (var (name, size) in Pools)
            GameobjectPool.getIntance().addPools(name, size);
        PrepareHitEffect();

        (m_BoardW, m_BoardH) = (mtileW * (mtileNum_W + 1), mtileH * (mtileNum_H + 1));
        var (first, last) = (board[0].Position, board[^1].Position);
        MianCamera.Main.setCameraEdge(first.X - mtileW / 2, last.X + mtileW, last.Y - mtileH / 2, first.Y + mtileH / 2);

        // Cargo is inactive and would not start until it is unloaded, but it counts among its side's units from now.
        foreach (var cargo in Pieces.FindAll(piece => piece.Tile == null))
            cargo.SetUp();
    }

    protected override void Update()
    {
        if (!m_updateMiWuInit && Pieces.Count > 0)
            BeginBattle();
        ReadTaps();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Global.mBoardLogic, this) && Global.mBoardLogic)
            return;
        Global.m_killPieceDataInLevel.Clear();
        Global.m_buildPieceDataInLevel.Clear();
        GameobjectPool.getIntance().clearCall();
        Global.mBoardLogic = null;
    }

    void BeginBattle()
    {
        m_updateMiWuInit = true;
        updateMiWu();

        // In the tutorial battle the battle screen starts the first turn, once it has offered to skip the lessons.
        if (!PlayerData.m_isTeachGame)
            return;
        if (m_startGameCinemaIdx < 0 || Global.m_loadDataFromFile)
            setCountryTurn(m_CurrentPlayerCountry);
        else
            OpenDialogue(m_startGameCinemaIdx).mEndCallBack += _ => setCountryTurn(m_CurrentPlayerCountry);
    }

    static CinemaView OpenDialogue(int id)
    {
        var dialogue = Templates.Instantiate<CinemaView>("Prefabs/CinemaView");
        dialogue.setCinemaId(id);
        return dialogue;
    }
}
