// A unit as a transport. Zhuangzai is loading, xiezai unloading.
public partial class PiecesLogic
{
    /// <summary>Takes a unit aboard.</summary>
    public void Zhuangzai(PiecesLogic p) => m_zhuangzai.Push(p);

    /// <summary>Gives up the unit loaded last; none when it carries nothing.</summary>
    public PiecesLogic? popZhuangzaiList() => m_zhuangzai.TryPop(out var unit) ? unit : null;

    public int getCurZhuangzaiNum() => m_zhuangzai.Count;

    /// <summary>There is room for one more.</summary>
    public bool loadAble() => m_zhuangzai.Count < mPiecesData.m_loadingCap;

    /// <summary>Whether it can drop its load by parachute, which no unit can.</summary>
    public bool dropAble() => false;

    /// <summary>A ship takes any land unit that moves, a lorry only foot soldiers and light guns.</summary>
    internal bool Accepts(PiecesLogic unit)
    {
        if (m_isPlayerAi || unit.m_isPlayerAi || unit.m_isdroping || unit.countryIdx != countryIdx)
            return false;
        return isNavy()
            ? !unit.isNavy() && !unit.isPlane() && !unit.isMapData() && unit.getMoveDistance() > 0
            : unit.occupyAble() || unit.getPieceType() == pieces_type.pieces_type_paobing;
    }
}
