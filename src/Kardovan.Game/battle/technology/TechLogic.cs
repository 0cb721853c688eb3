namespace qvl;

/// <summary>What the technologies of a piece's side add to its values in battle.</summary>
public static class TechLogic
{
    /// <summary>The family of temporary kinds that raises damage against a class of enemy.</summary>
    public const int AttackFamily = 0;

    /// <summary>The family of temporary kinds that raises defence against a class of enemy.</summary>
    public const int DefenceFamily = 1;

    /// <summary>The permanent bonus to one attribute of a piece.</summary>
    public static float checkBaseTech(PiecesLogic pl, attribute_type type, float baseValue) =>
        getTechValue(getTech(pl, type), baseValue);

    /// <summary>The bonus of a piece against the class that <paramref name="pltarget"/> belongs to.</summary>
    public static float checkTempTech(PiecesLogic pl, PiecesLogic? pltarget, float baseValue, int type) =>
        getTechValue(siftTempIdx(getTech(pl, attribute_type.attribute_type_none), pltarget, type), baseValue);

    /// <summary>Ids of the technologies that the piece's side owns for its type; no attribute means all of them.</summary>
    public static List<int> getTech(PiecesLogic pl, attribute_type type)
    {
        var ids = new List<int>();
        var pieceType = pl.getPieceType();
        foreach (var tech in GameData.mTechDatas.Values)
        {
            bool raisesIt = type == attribute_type.attribute_type_none || tech.m_attributeType == type;
            if (raisesIt && isTechHasPiece(tech.m_linkPieces, pieceType) && SideOwns(pl, tech.m_id))
                ids.Add(tech.m_id);
        }
        return ids;
    }

    /// <summary>The sum of those technologies: flat ones as they are, percentages taken of the base value.</summary>
    public static float getTechValue(List<int> techIdxs, float baseValue)
    {
        float sum = 0;
        foreach (int id in techIdxs)
        {
            var tech = GameData.mTechDatas[id];
            sum += tech.m_ValueType == 0 ? tech.m_Value : tech.m_Value * baseValue;
        }
        return sum;
    }

    /// <summary>Keeps the technologies of one family that are aimed at the class of <paramref name="pltarget"/>.</summary>
    public static List<int> siftTempIdx(List<int> techIdx, PiecesLogic? pltarget, int type)
    {
        if (pltarget == null)
            return [];
        int firstOfFamily = type == AttackFamily ? 0 : (int)techTypeTemp.techtypeTemp_defendSolider;
        return techIdx.FindAll(id => IsOfClass(pltarget, GameData.mTechDatas[id].m_techTypeTemp - firstOfFamily));
    }

    public static bool isTechHasPiece(PieceTypeSet pieceLink, pieces_type pt) => pieceLink.Contains(pt);

    static bool SideOwns(PiecesLogic pl, int techId) => pl.InPlayerCamp
        ? PlayerData.IsPlayerHasTech((byte)techId, Global.m_curSelectedCamp)
        : PiecesLogic.Board.m_enemyTech?.Contains(techId) == true;

    static bool IsOfClass(PiecesLogic piece, techTypeTemp attackKind)
    {
        var registry = PieceManager.mInstance;
        return attackKind switch
        {
            techTypeTemp.techTypeTemp_attackSoldier => registry.mSolider.Contains(piece),
            techTypeTemp.techTypeTemp_attackTank => registry.mTank.Contains(piece),
            techTypeTemp.techtypeTemp_attackCannon => registry.mPao.Contains(piece),
            techTypeTemp.techtypeTemp_attackPlane => registry.mPlane.Contains(piece),
            techTypeTemp.techtypeTemp_attackNavy => registry.mNavy.Contains(piece),
            techTypeTemp.techtypeTemp_attackBuild => registry.mDefenceBulid.Contains(piece),
            _ => false,
        };
    }
}
