namespace qvl.Common;

/// <summary>One of the tasks that a day's five are drawn from.</summary>
public class DailyTaskData
{
    public int m_id;
    public string m_name = "", m_des = "";

    /// <summary>The level that either campaign must have reached; negative for any.</summary>
    public int m_unlockLevel;

    public dailyTaskType m_taskType;

    /// <summary>The level that progress must come from; -1 for any.</summary>
    public int m_targetLevelId;

    public game_DiffcultMode m_targetLevelDifMode;

    /// <summary>The piece types that count; empty for any.</summary>
    public PieceTypeSet m_targetPieceType;

    int m_reward, m_rewardkey, m_targetValue, m_targetValueKey;

    /// <summary>Money.</summary>
    public int Reward
    {
        get => MaskedInt.Unmask(m_reward, m_rewardkey);
        set => (m_reward, m_rewardkey) = MaskedInt.Mask(value);
    }

    /// <summary>The progress needed.</summary>
    public int TaregtValue
    {
        get => MaskedInt.Unmask(m_targetValue, m_targetValueKey);
        set => (m_targetValue, m_targetValueKey) = MaskedInt.Mask(value);
    }

    /// <summary>Whether a deed of this kind, level, difficulty and piece type (negative for none) counts for the task.</summary>
    public bool Counts(dailyTaskType kind, int level, int difficulty, int pieceType) =>
        kind == m_taskType
        && (m_targetLevelId < 0 || m_targetLevelId == level)
        && (m_targetLevelDifMode == game_DiffcultMode.game_DiffcultMode_none || (int)m_targetLevelDifMode == difficulty)
        && (m_targetPieceType.Bits <= 0 || (pieceType >= 0 && m_targetPieceType.Contains((pieces_type)pieceType)));
}
