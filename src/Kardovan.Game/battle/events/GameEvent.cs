/// <summary>A group of scripted actions and what sets them off. It sits on a piece, or for a turn trigger on the board.</summary>
public sealed class GameEvent : Component
{
    /// <summary>Added to the trigger in a file to say that a group number follows.</summary>
    const int HasGroup = 1000;

    public GanmeEventData[] m_eventData = [];
    public gameEventTrigger_type m_TriggerType = gameEventTrigger_type.gameEventTrigger_Null;
    public string m_msgContent = "";

    /// <summary>Groups with the same number, 0 or more, are spent together the first time one of them is tried.</summary>
    public int m_groupIdx = -1;

    public enum GameEventType
    {
        GameEventType_Null = -1,
        GameEventType_AddTroop,
        GameEventType_AddTroopWithAi,
        GameEventType_ChangeEnemyTroop,
        GameEventType_ChangeShiqi,
        GameEventType_MoveCamera,
        GameEventType_Animation,
        GameEventType_Cinema,
    }

    public IEnumerable<GanmeEventData> PendingActions => m_eventData.Where(action => !action.m_isTrigger);

    public void LoadData(BinaryReader reader)
    {
        int trigger = reader.ReadInt32();

        // A group without a trigger is written as one less than the mark.
        if (trigger >= HasGroup + (int)gameEventTrigger_type.gameEventTrigger_Null)
        {
            trigger -= HasGroup;
            m_groupIdx = reader.ReadInt32();
        }
        m_TriggerType = (gameEventTrigger_type)trigger;
        m_eventData = [.. reader.ReadList(() =>
        {
            var action = new GanmeEventData();
            action.LoadData(reader);
            return action;
        })];
        if (m_eventData.Any(action => action.m_isTrigger))
            PiecesLogic.Board.addInviableEventGroup(m_groupIdx);
    }

    public void writeToStream(BinaryWriter writer)
    {
        writer.Write((int)m_TriggerType + HasGroup);
        writer.Write(m_groupIdx);
        writer.WriteList(m_eventData, action => action.writeToStream(writer));
    }
}
