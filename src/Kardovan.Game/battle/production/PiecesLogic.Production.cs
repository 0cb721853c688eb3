// What a piece yields and builds, and how it grows while it is being built itself.
public partial class PiecesLogic
{
    /// <summary>It is a city that builds units.</summary>
    public bool canProductAble() => getPieceType().IsCity() && Owner.TryGet<ProductAI>() != null;

    public int getProductedGold() => Yield(materials.money);

    public int getProductedOil() => Yield(materials.oil);

    public int getProductedSteel() => Yield(materials.steel);

    /// <summary>One more turn of construction.</summary>
    public void addBuildRound()
    {
        if (m_createRound < 1)
            return;
        m_createRound--;
        float growth = mPiecesData.mHp / Math.Max(mPiecesData.mBuildRound, 1);
        m_allHp += growth;
        m_curHp += growth;
    }

    int Yield(materials material) =>
        mPiecesData.m_materials.IndexOf((int)material) is >= 0 and var place ? mPiecesData.m_materialsNum[place] : 0;
}
