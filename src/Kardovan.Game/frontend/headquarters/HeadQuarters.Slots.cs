/*
 * Keeps the column of slot cells in step with the troops of one camp. FlushOwnTroopList rebuilds
 * it: it picks the camp's list, sorts it by SortIdx, adds the cells and selects the first troop.
 * Cell, slot and list position share one index, and ShowSlot draws a slot as taken, empty or
 * locked by comparing that index with SlotCount and ShownTroops. ListTroops has to fill the camp
 * lists first. The order of the troops lives in their SortIdx, which MoveSelected swaps and saves.
 */
namespace qvlUI;

// The troop page's list of slots: selecting, sorting and buying more.
public partial class HeadQuarters
{
    const int FewestCells = 4;

    readonly List<troopData> m_troopsAxis = [], m_troopsAllines = [];

    /// <summary>The troops of the camp shown, in the order of their slots.</summary>
    List<troopData> curlistdata = [];

    troopData m_curSelectedTd = null!;
    Button? m_curSelectedTdBtn;

    IReadOnlyList<SceneObject> m_listObjectCell_troop => m_TroopRoot.Children;
    int SlotCount => PlayerData.getTroopSlotCountByCamp(m_curSelectedCamp);
    /// <summary>
    /// Troops beyond the slots stay out of sight: 3 slots and 5 troops show 3.
    /// </summary>
    int ShownTroops => Math.Min(SlotCount, curlistdata.Count);

    public void keyCamp(Camp camp)
    {
        m_curSelectedCamp = camp;
        MenuFrame.ShowCamp(camp, m_btnAsix, m_btnAllines);
        FlushOwnTroopList();
    }

    public void FlushOwnTroopList()
    {
        // AddCells starts from the number of cells present, so the old ones must go first or they
        // would be kept for the new camp.
        m_TroopRoot.DestroyChildren();
        curlistdata = m_curSelectedCamp == Camp.Allies ? m_troopsAllines : m_troopsAxis;
        SortTroops();
        AddCells();
        m_TroopRoot.InParents<ScrollView>()!.ScrollTo(default);
        attributes.Active = ShownTroops > 0;
        if (ShownTroops > 0)
            keySelectedTroop(curlistdata[0], m_listObjectCell_troop[0].Get<Button>());
    }

    public void keySelectedTroop(troopData td, Button btn)
    {
        if (btn == m_curSelectedTdBtn)
            return;
        AudioManager.Click();
        (m_curSelectedTd, m_curSelectedTdBtn) = (td, btn);
        foreach (var cell in m_listObjectCell_troop)
            cell.Child("selected").Active = cell.Child("up").Active = cell.Child("down").Active = cell == btn.Owner;
        updateSelectedTroopMessage();
    }

    public void keyTroopSortUp() => MoveSelected(-1);

    public void keyTroopSortDown() => MoveSelected(1);

    public void keyBuySlot()
    {
        AudioManager.Click();
        var dialog = Prefab.Open<UI_buyDialog>("UI_buyDialog");
        (dialog.m_buySuccess, dialog.m_buyFailed) = (buySlotSuccess, buySlotFailed);
    }

    public void buySlotSuccess()
    {
        ShowToast(Global.TranslateToast("Unlocked successfully", "Freischalten war erfolgreich"));
        // The count must rise before addTroopSlot, which takes SlotCount - 1 as the slot just
        // opened.
        PlayerData.addTroopSlotByCamp(m_curSelectedCamp);
        PlayerData.saveToFile();
        addTroopSlot();
        updateMoney();
        AudioManager.playAudio("buy_success");
    }

    public void buySlotFailed() => ToXzShop();

    /// <summary>Opens the first locked slot, and keeps a locked one at the end.</summary>
    void addTroopSlot()
    {
        ShowSlot(SlotCount - 1);
        AddCells();
    }

    void ListTroops()
    {
        m_troopsAxis.Clear();
        m_troopsAllines.Clear();
        foreach (var troop in PlayerData.m_troopDatas)
            (troop.m_camp == Camp.Axis ? m_troopsAxis : m_troopsAllines).Add(troop);
    }

    void SortTroops() => curlistdata.Sort((a, b) => a.SortIdx - b.SortIdx);

    void AddCells()
    {
        // At least one locked slot follows the open ones, and there are at least 4 cells: 2 open
        // slots give max(3, 4) = 4 cells, two of them locked, while 5 give 6 cells, one locked.
        // Cells already present are kept.
        for (int slot = m_listObjectCell_troop.Count; slot < Math.Max(SlotCount + 1, FewestCells); slot++)
        {
            m_TroopRoot.With(m_TroopCell());
            ShowSlot(slot);
        }
        m_tips.Active = SlotCount < FewestCells;
    }

    void MoveSelected(int step)
    {
        int from = curlistdata.IndexOf(m_curSelectedTd), to = from + step;
        // The limit is ShownTroops, so a troop cannot move above the first slot or into an empty
        // or locked one.
        if (to < 0 || to >= ShownTroops)
            return;
        AudioManager.Click();
        (m_curSelectedTd.SortIdx, curlistdata[to].SortIdx) = (curlistdata[to].SortIdx, m_curSelectedTd.SortIdx);
        SortTroops();
        // The cell moves along with its troop and keeps its selection marks, while the neighbour
        // slides into the old place. Both are redrawn because number, name and click handler
        // depend on the slot.
        m_listObjectCell_troop[from].SiblingIndex = to;
        ShowSlot(from);
        ShowSlot(to);
        m_TroopRoot.InParents<ScrollView>()!.CenterOn(m_listObjectCell_troop[to]);
        PlayerData.saveToFile();
    }

    void ShowSlot(int slot)
    {
        var cell = m_listObjectCell_troop[slot];
        var button = cell.Get<Button>();
        // With 3 slots and 2 troops, slots 0 and 1 are taken, 2 is empty and 3 is locked.
        bool locked = slot >= SlotCount, taken = slot < ShownTroops;
        cell.Name = $"slot_{slot}";
        cell.SetText("Text", $"{slot + 1:00}");
        (cell.Child("Lock").Active, cell.Child("empty").Active, cell.Child("troop").Active) = (locked, !locked && !taken, taken);
        button.Image.Path = taken ? Theme.Card : Theme.Plate;
        if (!taken)
        {
            button.Clicked = locked ? keyBuySlot : ExplainEmptySlot;
            return;
        }

        var troop = curlistdata[slot];
        // Null means that the troop is not in use: the cell then shows level and strength, and
        // otherwise a marker and a description in their place.
        var used = PlayerData.getUsedToopData(troop.m_idx);
        button.Clicked = () => keySelectedTroop(troop, button);
        cell.Child<Image>("flag").Path = troop.Badge();
        cell.SetText("name", troop.m_name);
        cell.Child<Image>("icon").Path = troop.Unit().mIcon;
        cell.Child<Image>("junjie").Path = troop.Level() > 0 ? $"texture/battle/battle_level_{troop.Level()}" : null;
        cell.SetText("level", $"LV.{troop.Level2 + 1}");
        cell.Child<Image>("strength/fill").ShowStrength(troop);
        (cell.Child("state").Active, cell.Child<Image>("Image").Path) = (used == null, used?.Marker());
        cell.SetText("usinginfo", used?.Describe("-") ?? "");
    }

    void ExplainEmptySlot() => ShowToast(TroopLooks.HowToGetOne);
}
