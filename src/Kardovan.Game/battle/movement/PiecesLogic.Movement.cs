// How far a piece moves and shoots, and how it settles on a tile.
public partial class PiecesLogic
{
    /// <summary>The technology bonus to the move distance; -1 until it is first asked for.</summary>
    public int teachmove = -1;

    /// <summary>Move points for one turn.</summary>
    public int getMoveDistance() => getBaseMoveDistance() + getGeneralMoveDis();

    public int getBaseMoveDistance()
    {
        int points = mPiecesData.mMoveDistance;
        if (teachmove < 0)
            teachmove = Math.Max((int)TechLogic.checkBaseTech(this, attribute_type.attribute_type_move, points), 0);
        return points + teachmove;
    }

    /// <summary>The move points that the general adds.</summary>
    public int getGeneralMoveDis()
    {
        if (Leader is not { } general)
            return 0;

        int bonus = (int)(general.getMoveCoe(m_GeneralLevl) * getBaseMoveDistance());
        if (FirstSkill(attribute_type.attribute_type_move) is not { } skill)
            return bonus;
        return skill.m_valueType == 0 ? bonus + (int)ValueOf(skill) : (int)((ValueOf(skill) + 1) * bonus + 0.5f);
    }

    /// <summary>The attack range in tiles, with the general's skill; 0 for a piece that does no damage.</summary>
    public int getAttackDistance()
    {
        if (mPiecesData.mDamage <= 0)
            return 0;

        int range = mPiecesData.mAttackDistance;
        if (FirstSkill(attribute_type.attribute_type_atkRange) is not { } skill)
            return range;
        float value = ValueOf(skill);
        return skill.m_valueType == 0 ? range + (int)value : (int)(((value > 1 ? value / 100 : value) + 1) * range + 0.5f);
    }

    /// <summary>Marks the tiles of the reach.</summary>
    public void showMoveAblePath()
    {
        disMoveAblePath();
        foreach (var tile in moveAblePath)
            mMoveFlag.Add(Mark(tile, Global.m_moveFlag));
    }

    public void disMoveAblePath() => ReturnMarkers(mMoveFlag, Global.m_moveFlag);

    /// <summary>The unit's slide has ended: shows whether it will be repaired where it now stands.</summary>
    public void moveEnd()
    {
        var ground = Ground;
        bool inOwnCity = ground != null && ground.countryIdx == countryIdx && ground.getPieceType().IsCity();
        if (inOwnCity && IsServicedBy(ground!))
            showAddHpFlag();
        else
            disAddHpFlag();

        bool newPlayer = PlayerData.m_curOpenLevel == 0 && IsPlayers && Board.IsPlayerTurn && !Global.m_isAiContral;
        if (!newPlayer || ground == null || occupyAble())
            return;
        if (ground.countryIdx != countryIdx && ground.canOccupied())
        {
            BoardLogic.Tell("Only infantry and cavalry can occupy buildings",
                "Nur Infanterie- und Kavallerieeinheiten können Gebäude besetzen");
        }
        else if (inOwnCity && !isPlane())
        {
            BoardLogic.Tell("Towns and villages will supply units.",
                "Städte und Dörfer werden Einheiten mit Ressourcen versorgen");
        }
    }

    /// <summary>Turns a unit to the left or the right. Ships and whatever cannot move stay as they lie.</summary>
    internal void Turn(bool left)
    {
        if (!isNavy() && getMoveDistance() > 0)
            Face(left);
    }

    bool IsServicedBy(PiecesLogic city) =>
        city.getPieceType() == pieces_type.piece_chuanwu ? isNavy() : !isPlane() || city.mPiecesIdx == AirfieldId;

    static SceneObject Mark(BoardTile tile, string marker)
    {
        var flag = GameobjectPool.getIntance().Take(marker);
        flag.SetParent(tile.mObjTile);
        flag.LocalPosition = new Vector3(0, 0, -2);
        return flag;
    }

    static void ReturnMarkers(List<SceneObject> flags, string marker)
    {
        foreach (var flag in flags)
            ReturnToPool(flag, marker);
        flags.Clear();
    }

    static void ReturnToPool(SceneObject pooled, string pool)
    {
        pooled.SetParent(null);
        GameobjectPool.getIntance().recleObject(pool, pooled);
    }
}
