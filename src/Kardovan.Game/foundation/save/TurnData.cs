namespace qvl.Common;

/// <summary>Whose turn it is in a battle, and what the player holds.</summary>
public class TurnData
{
    public int m_curRoundCountry;
    public Camp m_curRoundCounterCamp;
    public playerDataInGame m_playerData = new();
    public int m_firstRoundCountry;

    /// <summary>How many of the player's turns have begun.</summary>
    public int m_RoundCount;
}

/// <summary>The player's side of a battle.</summary>
public class playerDataInGame
{
    /// <summary>Money, oil and steel, by <see cref="materials"/>.</summary>
    public int[] m_materials = new int[3];

    public int m_myCountry;
    public Camp m_myCountryCamp;
}
