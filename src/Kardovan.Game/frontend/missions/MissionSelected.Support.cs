namespace qvlUI;

// The mission dialog's three slots for support troops.
public partial class MissionSelected
{
    /// <summary>An empty slot, and the picker's answer when a wrecked troop is to be recovered.</summary>
    const int NoTroop = -1;

    public void keyAddTroop()
    {
        AudioManager.Click();
        if (!Campaign.Current.Troops.Any())
        {
            ShowToast(TroopLooks.HowToGetOne);
            return;
        }
        m_WarmingPanel.Active = false;
        Prefab.Open<selectedTroop>("ui_troopSelected_dialog").m_selectedCallback += selectedTroopCallbackNew;
        DropPointer();
    }

    /// <summary>Puts the chosen troop into the first empty slot, if the mission can use its kind.</summary>
    public void selectedTroopCallbackNew(int idx)
    {
        if (PlayerData.getTroopData(idx) is not { } troop)
            keyTroop();
        else if (Objection(troop.Unit()) is { } objection)
            MsgDialog.Tell(objection, parent: Owner);
        else if (Array.IndexOf(Global.m_troopIdxInGame, NoTroop) is >= 0 and var slot)
            FillSlot(slot, troop);
    }

    /// <summary>The older name of the same step.</summary>
    public void selectedTroopCallback(int idx) => selectedTroopCallbackNew(idx);

    string? Objection(piecesData piece) => Chosen.m_isOnlySeaHelper switch
    {
        true when piece.isLandForce() => Global.TranslateToast(
            " You can only use the Air Force or the Navy to support in this battle ",
            "In dieser Kampagne können nur Luftwaffen- oder Marinetruppen zur Unterstützung geschickt werden"),
        false when piece.isSeaForce() => Global.TranslateToast(
            " You can only use the Air Force or the Land Force to support in this battle ",
            "In dieser Kampagne können nur Luftwaffen- oder Bodentruppen zur Unterstützung geschickt werden"),
        _ => null,
    };

    SceneObject Slot(int slot) => m_missionDialog.Child("troop/Image" + (slot + 1));

    void FillSlot(int slot, troopData? troop)
    {
        Global.m_troopIdxInGame[slot] = troop?.m_idx ?? NoTroop;
        var (place, badge) = (Slot(slot), Slot(slot).Child<Image>("icon"));
        place.Get<Button>().Enabled = place.Child("Image").Active = troop is null;
        badge.Owner.Active = troop is not null;
        if (troop is not null)
            badge.Path = troop.Badge();
    }
}
