/*
 * Runs the shop: it shows one page of rows at a time, sells from the cards and leads on to other
 * views. Start sorts the rows into four lists, keyPage picks one, and updateCells rebuilds the
 * shelf from it. A purchase on a card goes through Shop.Buy and then refreshes shelf and purse
 * directly, while one in the gift dialog is noticed in Update through Global.m_flashGold. The
 * lists are empty until Start has run and are not chosen again afterwards; only the cards follow a
 * row's changing state.
 */
using static qvl.Common.ui_view;

namespace qvlUI;

/// <summary>The menu view that sells units, troops and generals, and exchanges money and medals.</summary>
public partial class ShopView : BaseUI
{
    const int OfferPage = 0, TroopPage = 1, Pages = 4;
    /// <summary>
    /// On the offer page rows up to 14 belong to the Axis and later ones to the Allies, apart from
    /// the campaign packs and the VIP rule in IsListed.
    /// </summary>
    const int LastAxisOffer = 14, AxisStarTroop = 12, AlliesStarTroop = 17;
    const float LeaveSeconds = 0.5f;

    public SceneObject m_listRoot = null!, m_bg = null!, m_canvas = null!;
    public Button[] m_pageBtns = [];
    public Label m_txtAdsTips = null!;

    public readonly List<SceneObject> m_listCells = [];
    /// <summary>
    /// Starts at -1 so that the first keyPage differs from it and fills the shelf.
    /// </summary>
    public int m_curPageIdx = -1;

    /// <summary>The rows of each page, chosen once as the view starts.</summary>
    List<shopData> m_data1 = [], m_data2 = [], m_data3 = [], m_data4 = [];

    Button? m_curSelected;

    /// <summary>
    /// A view opened without a parameter starts on the troops; with one, PageOr decides and is
    /// handed the offer page.
    /// </summary>
    public override void initView(uiParam? param) => keyPage(param?.PageOr(OfferPage) ?? TroopPage);

    public void keyPage(int idx)
    {
        AudioManager.Click();
        // ChangeBtn toggles, so without this return a second press on the current page would
        // switch its button to the plain look.
        if (idx == m_curPageIdx)
            return;
        if (m_curSelected)
            ChangeBtn(m_curSelected);
        ChangeBtn(m_curSelected = m_pageBtns[idx]);
        updateCells(m_curPageIdx = idx);
    }

    /// <summary>Switches a page button between its plain and its selected look.</summary>
    public void ChangeBtn(Button btn)
    {
        // The button's state is read from its sprite path and then reversed, so two calls cancel
        // out. The button must be one of m_pageBtns, as its index gives the sprite number.
        int page = Array.IndexOf(m_pageBtns, btn);
        bool selected = btn.Image.Path == PageSprite(page, selected: false);
        (btn.Image.Path, btn.Label.Color) = (PageSprite(page, selected), selected ? Theme.Gold : Theme.Muted);
    }

    /// <summary>
    /// Expects a page from 0 to 3. All cards are thrown away and built anew, which is how a
    /// sold-out row changes its look.
    /// </summary>
    public void updateCells(int page)
    {
        m_listRoot.DestroyChildren();
        m_listCells.Clear();
        var rows = new[] { m_data1, m_data2, m_data3, m_data4 }[page];
        // The rows share the shelf evenly until they would get too narrow, then keep 176 and the
        // list scrolls. On a shelf 900 wide, 4 rows get 900 / 4 - 6 = 219 each, while 6 rows would
        // get 144 and so take 176. The inner Max keeps an empty page from dividing by zero.
        float width = MathF.Max(ShelfWidth / Math.Max(rows.Count, 1) - CellGap, NarrowestCell);
        m_listCells.AddRange(rows.Select((row, place) => Cell(row, page, place).Sized(width, CellHeight)));
        m_listRoot.With(m_listCells).InParents<ScrollView>()!.ScrollTo(default);
    }

    public void updateMoney() => m_bg.Child<CurrencyBar>("currency").Refresh();

    /// <summary>
    /// Sold-out and price checks come first because Shop.Buy does neither and would take the price
    /// regardless.
    /// </summary>
    public void keyBuy(shopData spd)
    {
        AudioManager.Click();
        if (spd.IsSoldOut())
            return;
        if (!spd.IsAffordable())
        {
            ShowToast(spd.Shortage());
            return;
        }

        var general = Shop.Buy(spd, asGift: false);
        // Entries that do not apply are null and drop out in OfType, so the toast has a line only
        // for what the row brought.
        string?[] toasts =
        [
            spd.Xunzhang > 0 ? Global.TranslateToast("medal X", "Medaille X") + spd.Xunzhang : null,
            general is null ? null : general.m_name + " X 1",
            spd.Money > 0 ? Global.TranslateToast("money X", "Geld X") + spd.Money : null,
        ];
        ShowToast(string.Join('\n', toasts.OfType<string>()));
        if (spd.Money > 0)
            ncpPanel.Tell("Item get: money x" + spd.Money);
        // The unit rows (8, 9, 14, 15, 16, 20) and the troop rows (10 to 12, 17 to 19) do not
        // overlap, so one notice is enough.
        if (spd.UnlocksUnit() || spd.IsTroopPack())
            ncpPanel.Tell(spd.UnlocksUnit() ? Shop.UnlockNotice : Shop.TroopNotice);
        updateCells(m_curPageIdx);
        updateMoney();
        AudioManager.playAudio("buy_success");
    }

    /// <summary>Offers a row in the gift pack dialog, or has the adviser say what the player has of it.</summary>
    public void keyShowDetail(shopData spd)
    {
        // A general who has already joined has nothing more to tell, so the press is ignored
        // without even a click.
        if (spd.General >= 0 && spd.IsSoldOut())
            return;
        AudioManager.Click();
        // Tested before the sold-out state, because the VIP row is explained here and never
        // offered in the dialog.
        if (spd.idx == Shop.VipRow)
        {
            Prompts.Reward($"Dear VIP users, you can get {Global.m_VipMedal} medals and {Global.m_VipMoney} cash every day.",
                de: $"Sehr geehrte VIP-Benutzer, Sie können jeden Tag X {Global.m_VipMedal}Medaillen "
                    + $"und X {Global.m_VipMoney}Bargeld erhalten.");
        }
        else if (!spd.IsSoldOut())
        {
            ui_giftDialog.Offer(spd.idx).mCallBack += () => updateCells(m_curPageIdx);
        }
        else if (spd.UnlocksUnit())
        {
            Prompts.Reward("You have purchased this unit.Now you can produce it in town when you play mission and battles.",
                de: "Sie haben diese Einheit gekauft. "
                    + "Jetzt können Sie diese Einheit in der Levelkampagne bauen und produzieren");
        }
        else
        {
            // Rows with a unit or a general have been dealt with above, so what remains is a troop
            // the player owns.
            ncpPanel.Ask(Global.TranslateToast("You have purchased this.Now you can command this troop.",
                    "Sie haben diese Truppe schon gekauft. Jetzt können Sie diese Truppe befehligen. "
                        + "Gehen Sie, um zu überprüfen?"),
                (Ui.Text("To my troops", de: "Zu den Truppen"), () => ToHeadquarters(uiParam.ForPage(HeadQuarters.TroopPage))),
                (Ui.Text("Later", de: "Später"), AudioManager.Click));
        }
    }

    /// <summary>
    /// The stored parameter is read as an argument, before Leave sets it to null, so the view
    /// behind gets it back.
    /// </summary>
    public void keyExit() => Leave(UIManager.Main.BackView, ui_view_none, UIManager.Main.m_uiParam);

    public void keyGeneral() => ToHeadquarters(null);

    /// <summary>
    /// The lists are filled before base.Start, so a page shown from there on finds its rows.
    /// </summary>
    protected override void Start()
    {
        (m_data1, m_data2, m_data3, m_data4) = (RowsOf(0), RowsOf(1), RowsOf(2), RowsOf(3));
        base.Start();
        updateMoney();
        m_txtAdsTips.Owner.Active = Global.mCanShowAdTip;
    }

    /// <summary>
    /// The flag is cleared before the refresh, so one purchase in the gift dialog causes one
    /// rebuild. A page must have been chosen by then, since its index picks the list.
    /// </summary>
    protected override void Update()
    {
        if (!Global.m_flashGold)
            return;
        Global.m_flashGold = false;
        updateMoney();
        updateCells(m_curPageIdx);
    }

    /// <summary>
    /// Keeps the order of the shop data. In IsListed the campaign packs need their own cases ahead
    /// of the general offer rule: row 21 is above 14, so that rule would hand the Axis pack to the
    /// Allies.
    /// </summary>
    static List<shopData> RowsOf(int page) =>
        [.. GameData.m_shopDatas.Values.Where(row => row.m_pageIdx == page && IsListed(row))];

    // The two troops that the star gifts bring are never listed.
    static bool IsListed(shopData row) => (row.m_pageIdx, Campaign.Current.IsAllies, row.idx) switch
    {
        (_, _, not Shop.VipRow) when !row.IsForSale() => false,
        (OfferPage, var allies, Shop.AxisCampaignPack) => !allies && !Global.hasBought(row.idx),
        (OfferPage, var allies, Shop.AlliesCampaignPack) => allies && !Global.hasBought(row.idx),
        (OfferPage, var allies, var idx) => allies == idx > LastAxisOffer,
        (TroopPage, false, var idx) => idx is (< AlliesStarTroop and not AxisStarTroop) or Shop.HiredGeneralRow,
        (TroopPage, true, var idx) => idx > AlliesStarTroop,
        _ => true,
    };

    /// <summary>
    /// Sprites 1 to 4 are the plain buttons and 5 to 8 the selected ones: page 2 is 3 when plain
    /// and 3 + 4 = 7 when selected.
    /// </summary>
    static string PageSprite(int page, bool selected) =>
        $"{Shop.Pictures}{Global.mResRoottPath}shop/shop_bth_{page + 1 + (selected ? Pages : 0)}";

    void ToHeadquarters(uiParam? param) => Leave(ui_view_general, ui_view_shop, param);

    /// <summary>
    /// The parameter travels with the call, so the stored one is cleared first and cannot reach the
    /// next view by mistake.
    /// </summary>
    void Leave(ui_view next, ui_view back, uiParam? param)
    {
        AudioManager.Click();
        UIManager.Main.m_uiParam = null;
        UIManager.Main.loadViewWithFade(next, back, this, LeaveSeconds, param);
    }
}
