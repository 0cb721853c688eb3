namespace qvl;

// The hand-over from the menus to a battle, and what the board and the battle screen share while it runs.
public static partial class Global
{
    /// <summary>Depth of a unit; the building or terrain beneath it stands 0.1 further back.</summary>
    public const float m_piecePosZ = -2f;

    /// <summary>How far below its tile's centre an animated piece stands.</summary>
    public const float m_PieceAnimOtfY = 0.32f;

    /// <summary>The camera size at which the board follows a drag one to one.</summary>
    public const float m_targetCarmerSize = 2.7f;

    // Names of the pooled markers and effects.
    public const string m_attackFlag = "attackflag";
    public const string m_moveFlag = "moveflag";
    public const string m_loadFlag = "load_flag";
    public const string m_debuskFlag = "debus_flag";
    public const string m_bujiFlag = "buji_flag";
    public const string m_addHpFalh = "addblood_flag";
    public const string m_shiqiEft = "shiqiFlag";
    public const string m_deadExplosion = "deadExplosion";

    /// <summary>The campaign being played, in the menus and in battle.</summary>
    public static Camp m_curSelectedCamp;

    public static game_DiffcultMode m_diffMode;

    /// <summary>Key of the coming or running mission in its campaign's table.</summary>
    public static int m_curFightLevel;

    /// <summary>The coming battle continues from its autosave.</summary>
    public static bool m_loadDataFromFile;

    /// <summary>Ids of the support troops; -1 is an empty slot.</summary>
    public static readonly int[] m_troopIdxInGame = [-1, -1, -1];

    /// <summary>The bundle of level templates, open from the loading screen until the battle is left.</summary>
    public static Bundle? m_levelAsset;

    /// <summary>The controller of the running battle.</summary>
    public static BoardLogic? mBoardLogic;

    /// <summary>The player's turns, losses, production and kills in this battle.</summary>
    public static int m_roundInGame, m_lostInGame, m_productInGame, m_killedInGame;

    /// <summary>Cities still to take, as of the last goal test.</summary>
    public static int m_leftCity = -1;

    public static int m_curEnemyNum, m_curPlayerUnitNum;

    /// <summary>Piece ids offered as a new troop after the victory; -1 for none.</summary>
    public static int m_conscriptIdx1 = -1, m_conscriptIdx2 = -1;

    /// <summary>Piece ids of the player's units lost since the last turn panel.</summary>
    public static readonly List<int> m_lossData = [];

    /// <summary>How many units of each piece id the player has destroyed, and produced, in this battle.</summary>
    public static readonly Dictionary<int, int> m_killPieceDataInLevel = [], m_buildPieceDataInLevel = [];

    /// <summary>Ids of the generals already given a unit in this battle.</summary>
    public static readonly List<int> m_curUsedGeneralIngame = [];

    /// <summary>The player skips the animations and pauses of this computer turn.</summary>
    public static bool m_skipAIEft;

    /// <summary>Taps on the board and moves of its camera are locked.</summary>
    public static bool m_clearInput;

    /// <summary>A computer turn is running.</summary>
    public static bool m_isAiContral;

    /// <summary>The computer unit now acting has finished.</summary>
    public static bool m_curPiecesAiIsEnding;

    /// <summary>Place of the computer unit now acting in the driver's list; -1 before the first.</summary>
    public static int m_curPiecesAiIdx = -1;

    /// <summary>A unit was loaded under the open load order, which therefore cannot be undone.</summary>
    public static bool m_isExcuteZhuangzai;

    /// <summary>The table row of the coming or running mission.</summary>
    public static LevelData CurrentLevel => Campaign.Current.Levels[m_curFightLevel];

    /// <summary>The mission's place in its campaign; a side mission counts as the furthest mission opened.</summary>
    public static int getCurFightLevel() => isInRealLevel() ? CurrentLevel.m_realLevel : Campaign.Current.OpenLevel;

    /// <summary>Whether the mission is a regular one, whose victory can advance the campaign.</summary>
    public static bool isInRealLevel() => CurrentLevel.m_realLevel < Campaign.Current.MaxLevel;

    /// <summary>Forgets the last battle's tallies before the next one is set up.</summary>
    public static void ResetBattleCounters()
    {
        m_roundInGame = m_lostInGame = m_productInGame = m_killedInGame = 0;
        m_curEnemyNum = m_curPlayerUnitNum = 0;
        m_conscriptIdx1 = m_conscriptIdx2 = -1;
        m_skipAIEft = m_isAiContral = m_isGameWin = m_flushOccupEft = false;
        m_lossData.Clear();
        m_killPieceDataInLevel.Clear();
        m_buildPieceDataInLevel.Clear();
        m_curUsedGeneralIngame.Clear();
    }
}
