namespace qvl.UI;

// Putting a general at the head of the selected unit, and looking at the one it has.
public partial class BattleView
{
    public void keyAddGeneral()
    {
        if (Campaign.Current.OpenLevel <= 0)
        {
            showMessage(Global.TranslateToast("unlock after in Level-2 ",
                "Nach dem Betreten des zweiten Levels wird es aktiviert"));
            return;
        }

        Prefab.Open<GeneralSelected>("ui_dialog_generalselected").m_selectedCallback += AssignGeneral;
        if (Step == teach_step.teach_step_general)
            FinishGeneralLesson();
        AudioManager.playAudio("ui_msg");
    }

    static int GeneralLevel(PiecesLogic unit) =>
        unit.countryIdx == Player.m_myCountry && PlayerData.m_Generals.TryGetValue(unit.m_GeneralId, out var owned)
            ? owned.Level
            : unit.m_GeneralLevl;

    static void ShowGeneralOf(PiecesLogic unit)
    {
        var card = Prefab.Open<dialog_general_detail>("ui_GenerDetilDialog");
        (card.m_killNum, card.m_generalIdx, card.m_level) = (unit.m_killNum, unit.m_GeneralId, GeneralLevel(unit));
    }

    void AssignGeneral(int idx)
    {
        // The unit may have fallen in a fight that went on behind the picker.
        if (m_curSelectedTile is not { Top: { } unit, Logic: var tile } || !unit.canBattleAble())
            return;
        Global.m_curUsedGeneralIngame.Add(idx);
        unit.setGeneral(idx);

        // Its reach has grown.
        unit.unSelected(tile);
        unit.selected(tile);
        if (!m_msgPanel.Active)
            return;
        ShowLeader(unit);
        updateMsgAttribute(m_msgPanel, unit);
    }
}
