/// <summary>
/// A piece on the board: a unit, a building, terrain or a support troop's placeholder. This file has what it is and whose;
/// each topic's folder has a further part.
/// </summary>
public sealed partial class PiecesLogic : Component
{
    const int HighestGeneralLevel = 10;

    /// <summary>The bonus of each rank to damage and defence.</summary>
    public static readonly float[] m_levelMole = [0, 0.1f, 0.12f, 0.15f, 0.17f, 0.2f];

    /// <summary>The guid of the next piece built in this battle.</summary>
    public static int m_maxpGuid;

    /// <summary>Its row in the pieces table, and a copy of that row.</summary>
    public int mPiecesIdx;
    public piecesData mPiecesData;

    /// <summary>Its id within the battle, by which goals, events and files name it.</summary>
    public int m_guid;

    /// <summary>Its owner's country and camp; -1 for none.</summary>
    public int countryIdx = -1, countryCamp = -1;

    /// <summary>The name of its decision tree.</summary>
    public string m_AIName = "";

    /// <summary>The player owns it and the computer leads it.</summary>
    public bool m_isPlayerAi;

    /// <summary>Its general, -1 for none, and the general's level.</summary>
    public int m_GeneralId = -1, m_GeneralLevl;

    /// <summary>The player's troop that it stands for; -1 for none.</summary>
    public int m_troopId = -1;

    /// <summary>It has moved, or attacked, in this turn.</summary>
    public bool m_isMoved, m_isAttack;

    /// <summary>It was unloaded in this turn.</summary>
    public bool m_isdroping;

    public float m_allHp, m_curHp;
    public int m_curOil, m_allOil, m_curBullet, m_allBullet;

    /// <summary>Turns of construction left.</summary>
    public int m_createRound;

    /// <summary>Its rank, 0 to 5, and the experience of a unit that is no troop.</summary>
    public int m_level, m_exp;

    /// <summary>Morale, and how far it is encircled.</summary>
    public int m_shiqi, m_baoweiShiqi;

    public int m_killNum;

    /// <summary>The units it carries, the last loaded on top.</summary>
    public readonly Stack<PiecesLogic> m_zhuangzai = new();

    /// <summary>It was built during the battle.</summary>
    bool isdynamic;

    /// <summary>The running battle's controller.</summary>
    public static BoardLogic Board => Global.mBoardLogic!;

    /// <summary>The tile it stands on; none while it is carried.</summary>
    public BoardTile? Tile { get; set; }

    /// <summary>The scene object of <see cref="Tile"/>.</summary>
    public SceneObject? m_tileObject => Tile?.mObjTile;

    public bool InPlayerCamp => countryCamp == Board.PlayerCamp;

    /// <summary>It belongs to the player's own country.</summary>
    public bool IsPlayers => countryIdx == Board.m_CurrentPlayerCountry;

    public int GeneralLevel => m_GeneralLevl;

    public int GeneralIdx
    {
        get => m_GeneralId;
        set => m_GeneralId = value;
    }

    OwnedGeneral? PlayersGeneral => IsPlayers ? PlayerData.m_Generals.GetValueOrDefault(m_GeneralId) : null;

    public pieces_type getPieceType() => mPiecesData.mType;

    public bool isMapData() => getPieceType().IsTerrain();

    public bool isPlane() => getPieceType().IsAircraft();

    public bool isNavy() => getPieceType().IsShip();

    /// <summary>Artillery, which cannot fire after moving.</summary>
    public bool isPao() => getPieceType() is pieces_type.pieces_type_paobing or pieces_type.pieces_jianongpao;

    /// <summary>It can capture buildings.</summary>
    public bool occupyAble() => getPieceType().Class() == UnitClass.Infantry;

    /// <summary>It is a building that can be captured.</summary>
    public bool canOccupied() => getPieceType().IsBuilding();

    /// <summary>It can attack.</summary>
    public bool canBattleAble() => mPiecesData.mAttackDistance > 0 && mPiecesData.m_attackAble;

    public void setDynamic() => isdynamic = true;

    public troopData? getTroopData() => PlayerData.getTroopData(m_troopId);

    public int getKillNum() => m_killNum;

    public void addKillNum()
    {
        m_killNum++;
        if (PlayersGeneral is { } general)
            general.m_killed++;
    }

    /// <summary>Heals up to full strength, which a troop keeps after the battle.</summary>
    public void addHp(float v)
    {
        m_curHp = MathF.Min(m_curHp + v, m_allHp);
        updateHpPecent();
        if (getTroopData() is { } troop)
            troop.m_hp_pecent = m_curHp / m_allHp;
    }

    public void addExp(int num)
    {
        int before = m_level;
        var troop = getTroopData();
        m_level = Global.getJunJieLevelByExp(troop is null ? m_exp += num : troop.Exp += num);
        if (mPiecesData.mMoveDistance <= 0)
            return;
        ShowRank();
        if (m_level > before)
            AudioManager.playAudio("kv3_levelup");
    }

    /// <summary>Puts a general in command. One that the player owns brings the level he has reached.</summary>
    public void setGeneral(int idx)
    {
        m_GeneralId = idx;
        showGeneralHead(GameData.mGeneralDatas[idx]);
        if (PlayersGeneral is { } general)
            m_GeneralLevl = general.Level;
    }

    public void SetGeneralLevel(int level)
    {
        if (level <= HighestGeneralLevel)
            m_GeneralLevl = level;
    }

    public override string ToString() => $"{mPiecesData.mPrefabPath} at {Tile}";
}
