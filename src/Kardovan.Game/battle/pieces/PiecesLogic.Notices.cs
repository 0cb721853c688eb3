// What a piece tells the player who commands it.
public partial class PiecesLogic
{
    /// <summary>It belongs to the player's country and is not led by the computer.</summary>
    public bool TakesPlayerOrders => IsPlayers && !m_isPlayerAi;

    /// <summary>Shows the flag of the country that now owns it.</summary>
    public void updateFlag() => ShowOwner();

    internal void ShowOrdersMarker(bool shown)
    {
        if (m_moveflag)
            m_moveflag.Active = shown;
    }

    /// <summary>Opens a page of the tips, once for each installation.</summary>
    static void ShowTipOnce(ref bool shown, string preference, int page)
    {
        if (shown)
            return;
        shown = true;
        Prefs.SetInt(preference, 1);
        Prefs.Save();
        BattleView.s_Instance!.keyTeachInfo();
        BattleView.s_Instance.showTeachPanel(page);
    }
}
