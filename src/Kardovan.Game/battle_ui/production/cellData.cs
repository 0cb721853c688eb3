/// <summary>Says which unit a card of the production panel stands for. An empty card has none.</summary>
public class cellData : Component
{
    public int m_pinessIdx;

    public piecesData Unit => GameData.mPiecesData[m_pinessIdx];
}
