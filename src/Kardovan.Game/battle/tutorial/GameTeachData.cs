/// <summary>The pieces and tiles that the tutorial's lessons point at. It sits on the level object.</summary>
public sealed class GameTeachData : Component
{
    /// <summary>The unit that moves first, and the tile where it is ambushed.</summary>
    public SceneObject m_moveTeachObj = null!, m_moveEndObj = null!;

    /// <summary>The unit that attacks, the tile it attacks from, and its target.</summary>
    public SceneObject m_atkObject = null!, m_atkEndObj = null!, m_atkTargetObj = null!;

    /// <summary>The unit that captures, and the city it takes.</summary>
    public SceneObject m_occupedObj = null!, m_occupedTargetObj = null!;

    /// <summary>The city that produces.</summary>
    public SceneObject m_productObj = null!;

    /// <summary>The tank that gets a general; chosen when that lesson starts.</summary>
    public SceneObject m_addGeneralObj = null!;

    /// <summary>The unit that is short of oil, and the city that refills it.</summary>
    public SceneObject m_SupplyObj = null!, m_SupplyTargetObj = null!;

    /// <summary>The piece or tile that a step wants tapped; null when any tap will do.</summary>
    public SceneObject? AnchorOf(teach_step step) => step switch
    {
        teach_step.teach_step_move => m_moveTeachObj,
        teach_step.teach_step_move_1 => m_moveEndObj,
        teach_step.teach_step_atk => m_atkObject,
        teach_step.teach_step_atk_1 => m_atkEndObj,
        teach_step.teach_step_atk_2 => m_atkTargetObj,
        teach_step.teach_step_occup => m_occupedObj,
        teach_step.teach_step_occup_1 => m_occupedTargetObj,
        teach_step.teach_step_product => m_productObj,
        teach_step.teach_step_supply => m_SupplyObj,
        teach_step.teach_step_supply_1 => m_SupplyTargetObj,
        teach_step.teach_step_general => m_addGeneralObj,
        _ => null,
    };

    public void saveToFile(BinaryWriter bw)
    {
        SceneObject[] pieces =
        [
            m_moveTeachObj, m_atkObject, m_atkTargetObj, m_occupedObj, m_occupedTargetObj, m_productObj, m_SupplyObj,
            m_SupplyTargetObj,
        ];
        foreach (var piece in pieces)
            bw.Write(piece.Get<PiecesLogic>().m_guid);
        bw.Write(m_moveEndObj.Name);
        bw.Write(m_atkEndObj.Name);
    }

    public void loadFromFile(BinaryReader br)
    {
        var board = Owner.Get<BoardLogic>();
        (m_moveTeachObj, m_atkObject, m_atkTargetObj) = (Piece(), Piece(), Piece());
        (m_occupedObj, m_occupedTargetObj, m_productObj) = (Piece(), Piece(), Piece());
        (m_SupplyObj, m_SupplyTargetObj) = (Piece(), Piece());
        (m_moveEndObj, m_atkEndObj) = (Tile(), Tile());

        SceneObject Piece() => board.getPieceLogicByGuid(br.ReadInt32())?.Owner ?? throw Missing();
        SceneObject Tile() => board.ChildNamed(br.ReadString()) ?? throw Missing();
        static InvalidDataException Missing() => new("An anchor of the tutorial is not on the board.");
    }
}
