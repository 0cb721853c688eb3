/*
 * Sorts the unit types open to one troop into tabs by class and lets the player use, buy or unlock
 * them. Start fills the tab lists once, and updateCells then rebuilds the grid for each tab
 * chosen. ShowState decides from the troop's owned types and the bought packs which button a cell
 * offers, and is called again after a purchase. The troop must be set before Start runs; the
 * headquarters view is optional and is told of changes if present.
 */
namespace qvlUI;

/// <summary>Chooses the unit type that a troop fights as, and sells it further ones for medals.</summary>
public partial class dialog_troopList : SlidingDialog
{
    /// <summary>The shop rows of the special troops, in the order of their badges.</summary>
    public static readonly int[] SpecialPacks = [10, 11, 12, 17, 18, 19];

    /// <summary>
    /// Used by the grid and by the filling of its last row, which have to agree.
    /// </summary>
    const int Columns = 3;
    const string InUseGerman = "Wird benutzt";

    public troopData m_targetTroop = null!;
    public HeadQuarters? m_targetScript;

    /// <summary>The unit types of the tabs: infantry, armour, artillery, aircraft, ships.</summary>
    readonly List<piecesData> m_bubing = [], m_tank = [], m_pao = [], m_plane = [], m_navy = [];

    /// <summary>The use buttons of the tab shown, and that of the type in use if it is among them.</summary>
    readonly List<Button> m_listbtns = [];
    /// <summary>
    /// Null while the type in use belongs to another tab; updateCells clears it and ShowState sets
    /// it again.
    /// </summary>
    Button? m_curUsedBtn;
    int m_curSelected;

    protected override SceneObject Panel => m_root;
    protected override float SlideDistance => 500;

    /// <summary>
    /// Offer picks a list by the numeric value of UnitClass and the tab buttons count in the order
    /// of ClassNames.All, so this order has to match both.
    /// </summary>
    List<piecesData>[] Tabs => [m_bubing, m_tank, m_pao, m_plane, m_navy];

    /// <summary>
    /// An m_unlockShopidx of -1 marks a type that needs no pack.
    /// </summary>
    public static bool IsTroopUnlock(piecesData pd) =>
        pd.m_unlockShopidx == -1 || PlayerData.hasBoughtShopItem(pd.m_unlockShopidx);

    public void keySelectedType(int idx)
    {
        // The first tab is selected from the outset, which is why Start calls updateCells directly
        // instead of coming through here.
        if (idx == m_curSelected)
            return;
        AudioManager.Click();
        m_curSelected = idx;
        updateCells();
    }

    /// <summary>Puts a type that the troop owns to use.</summary>
    public void keyOn(Button btn)
    {
        // The old button is released before the field is overwritten, or two cells would appear to
        // be in use.
        if (m_curUsedBtn)
            ShowUse(m_curUsedBtn, inUse: false);
        ShowUse(m_curUsedBtn = btn, inUse: true);
        // The place of a button in m_listbtns is the place of its type in the tab, because
        // updateCells adds a button for each type in turn, even where it is hidden.
        m_targetTroop.m_piecesIdx = Tabs[m_curSelected][m_listbtns.IndexOf(btn)].mIdx;
        if (m_targetScript)
            m_targetScript.updateCurIcon(m_targetTroop);
        AudioManager.Click();
    }

    public void keyBuy(Button btn, piecesData pd)
    {
        // Having exactly the price is enough; with less, nothing is changed and the player is
        // pointed to the medal shop.
        if (PlayerData.xuanzhang < pd.ConscriptionPrice)
        {
            Prompts.LackOfMedals(ToMedalShop);
            return;
        }
        PlayerData.xuanzhang -= pd.ConscriptionPrice;
        m_targetTroop.m_useablePiecesIdx.Add(pd.mIdx);
        // Runs parallel to m_useablePiecesIdx: both lists must grow together, since ShowState
        // reads the level by the index of the type. A new type starts at 0, shown as LV.1.
        m_targetTroop.m_PiecesLevel.Add(0);
        PlayerData.saveToFile();
        if (m_targetScript)
        {
            m_targetScript.updateMoney();
            m_targetScript.updateSelectedTroopMessage();
        }
        // Only this cell changes, from buying to using; the troop keeps its present type until the
        // player presses the use button.
        ShowState(btn.Owner.Parent!, pd);
        AudioManager.playAudio("buy_success");
    }

    /// <summary>Offers the pack that unlocks a type, which then still has to be bought for the troop.</summary>
    public void keyUnlockUnit(Button btn, piecesData pd)
    {
        var offer = ui_giftDialog.Offer(pd.m_unlockShopidx);
        offer.LeavingForShop = Owner.Destroy;
        offer.m_buySuccessCallback += () =>
        {
            // The player may have changed tabs before the purchase went through, and updateCells
            // then has destroyed this button with its cell.
            if (btn)
                ShowState(btn.Owner.Parent!, pd);
        };
    }

    public void keyExit()
    {
        AudioManager.Click();
        Close();
    }

    protected override void Start()
    {
        base.Start();
        foreach (var unit in GameData.mPiecesData.Values)
        {
            if ((unit.m_camp == Camp.Both || unit.m_camp == m_targetTroop.m_camp) && unit.m_canTroopViewShow == 0)
                Offer(unit);
        }
        // Comes after the general list, so that types it adds stand at the end of their tabs.
        AddShopTroop();
        updateCells();
    }

    /// <summary>
    /// The count follows the balance each frame, so a purchase need not refresh it.
    /// </summary>
    protected override void Update() => medals.Text = $"{PlayerData.xuanzhang}";

    /// <summary>Adds the types of the troop's own special pack.</summary>
    void AddShopTroop()
    {
        var owned = m_targetTroop.m_useablePiecesIdx;
        // A pack counts as the troop's own if the troop owns the first type in it; at most one is
        // taken, the earliest in SpecialPacks.
        var pack = SpecialPacks.Where(row => owned.Contains(Global.getShopItemChild(row)[0])).Take(1);

        // A troop from the star gifts owns special types without the pack, and has to find its way back to them.
        foreach (int id in pack.Where(PlayerData.hasBoughtShopItem).SelectMany(Global.getShopItemChild).Concat(owned))
            Offer(GameData.mPiecesData[id]);
    }

    void Offer(piecesData unit)
    {
        if (unit.mType.Class() == UnitClass.None || unit.mType == pieces_type.pieces_yunshujian)
            return;
        var tab = Tabs[(int)unit.mType.Class()];
        // The same type can arrive from the general list, the pack and the owned types, and must
        // be listed once.
        if (!tab.Exists(listed => listed.mIdx == unit.mIdx))
            tab.Add(unit);
    }

    void updateCells()
    {
        for (int tab = 0; tab < Tabs.Length; tab++)
            m_root.Child<Button>($"btn_page{tab}").ShowSelected(tab == m_curSelected);
        m_cellRoot.DestroyChildren();
        // Buttons of destroyed cells must go before new ones are added, or the indices that keyOn
        // relies on would be shifted.
        m_listbtns.Clear();
        m_curUsedBtn = null;
        foreach (var unit in Tabs[m_curSelected])
        {
            var cell = m_cellprefab(unit);
            m_cellRoot.With(cell);
            m_listbtns.Add(cell.Child<Button>("btnon"));
            ShowState(cell, unit);
        }
        // Seven types get two blanks to make nine; a tab with three, or with none, gets no blanks.
        while (m_cellRoot.Children.Count % Columns != 0)
            m_cellRoot.With(BattleKit.Vacancy(CellWidth, CellHeight));
        m_cellRoot.InParents<ScrollView>()!.ScrollTo(default);
    }

    void ShowState(SceneObject cell, piecesData unit)
    {
        var (use, buy, unlock) = (cell.Child<Button>("btnon"), cell.Child<Button>("btnbuy"), cell.Child<Button>("btnLock"));
        // The index is -1 for a type not owned. The three conditions below exclude one another, so
        // exactly one button is active: use if owned, buy if open, otherwise unlock.
        int owned = m_targetTroop.m_useablePiecesIdx.IndexOf(unit.mIdx);
        use.Owner.Active = owned >= 0;
        buy.Owner.Active = owned < 0 && IsTroopUnlock(unit);
        unlock.Owner.Active = owned < 0 && !IsTroopUnlock(unit);
        (use.Clicked, buy.Clicked, unlock.Clicked) =
            (() => keyOn(use), () => keyBuy(buy, unit), () => keyUnlockUnit(unlock, unit));
        // Levels are stored from 0 and shown from 1; where the level list is shorter than the list
        // of types, the default 0 gives LV.1.
        cell.SetText("level", owned < 0 ? "" : $"LV.{m_targetTroop.m_PiecesLevel.ElementAtOrDefault(owned) + 1}");
        cell.Child<Image>("icon").Greyed = unlock.Owner.Active;
        bool inUse = unit.mIdx == m_targetTroop.m_piecesIdx;
        ShowUse(use, inUse, m_curSelected < (int)UnitClass.Aircraft ? InUseGerman : "In Benutzung");
        if (inUse)
            m_curUsedBtn = use;
    }

    void ShowUse(Button button, bool inUse, string inUseGerman = InUseGerman)
    {
        // The type in use cannot be chosen again, so keyOn only hears from other buttons.
        button.Interactable = !inUse;
        button.Owner.Parent!.Get<Image>().Path = inUse ? Theme.CardSelected : Theme.Card;
        button.Label.Text = inUse ? Global.TranslateToast("used", inUseGerman) : Global.TranslateToast("O N", "Benutzen");
    }

    void ToMedalShop()
    {
        Owner.Destroy();
        CurrencyBar.OpenShop(CurrencyBar.MedalPage);
    }
}
