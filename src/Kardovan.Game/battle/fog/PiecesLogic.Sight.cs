// Shiye is sight.
public partial class PiecesLogic
{
    /// <summary>The tiles in its sight as last worked out.</summary>
    public readonly List<BoardTile> shiyeList = [];

    /// <summary>The tile from which it now holds the fog off <see cref="shiyeList"/>; none when it does not.</summary>
    internal BoardTile? Lookout { get; set; }

    internal int SightRange =>
        mPiecesData.mShiye + (int)TechLogic.checkBaseTech(this, attribute_type.attribute_type_shiye, mPiecesData.mShiye);

    /// <summary>Shows its sight with move markers coloured red.</summary>
    public void showShiye()
    {
        disMoveAblePath();
        foreach (var tile in shiyeList)
        {
            var flag = Mark(tile, Global.m_moveFlag);
            flag.InChildren<Graphic>()!.Color = new Color(1, 0, 0);
            mMoveFlag.Add(flag);
        }
    }
}
