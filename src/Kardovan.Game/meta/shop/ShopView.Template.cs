/*
 * Builds the shop's screen and its cards out of UI parts. Template lays out the page buttons, the
 * shelf and the title bar, and stores in the new view the parts that the rest of the class changes
 * later. Cell turns one shop row into a card, with Goods choosing the line of contents and
 * PriceTag or Held filling the bottom. A card reads the row's state while it is being built and
 * does not follow later changes, so updateCells has to build the cards again after a purchase.
 */
namespace qvlUI;

public partial class ShopView
{
    /// <summary>
    /// CellGap serves both the row that holds the cells and the width reckoned in updateCells, so
    /// the two stay in step.
    /// </summary>
    const float CellGap = 6, NarrowestCell = 176, CellHeight = 384, ShelfWidth = MenuFrame.PageWidth - 14;
    const float StageHeight = 164;

    [Template("Prefabs/ui_shopView")]
    static SceneObject Template()
    {
        // The view comes first because the button handlers capture it and the layout below writes
        // its parts into the view's fields.
        var view = new ShopView();
        // The place of a caption is its page index, which is also the m_pageIdx of the rows shown
        // there, so reordering the captions would put them over the wrong goods.
        string[] captions =
        [
            Ui.Text("Offers", de: "Angebote"), Ui.Text("Troops", de: "Truppen"),
            Ui.Text("Money", de: "Geld"), Ui.Text("Medals", de: "Medaillen"),
        ];
        // The buttons have to start with the plain sprite, since ChangeBtn tells a plain button
        // from a selected one by its sprite path. They are also needed before the canvas is built,
        // which places them in a row.
        view.m_pageBtns =
        [
            .. captions.Select((caption, page) => Ui.ImageButton($"btn_page{page}", PageSprite(page, selected: false),
                () => view.keyPage(page), Ui.Heading("Text", caption).Tinted(Theme.Muted).Stretch(46, 4, 10, 4))),
        ];
        return view.m_canvas = Ui.Canvas("ui_shopView", view,
            MenuFrame.Scenery(shade: 0.3f),
            Ui.Group("counter",
                Ui.Row("pages", 4, view.m_pageBtns).Pin(Align.TopLeft, 8),
                view.m_txtAdsTips = AdvertisingNote().Outlined().Aligned(Align.Right).Pin(Align.TopRight, -6, -2).Sized(296, 44),
                Ui.Panel("shelf", Theme.Plate,
                    Ui.Scroll("list", ScrollAxes.Horizontal,
                        view.m_listRoot = Ui.Row("cells", CellGap).Owner).Stretch(10, 12, 10, 2))
                    .Dock(Align.Bottom, CellHeight + 24))
                .Sized(MenuFrame.PageWidth, CellHeight + 74).At(0, -MenuFrame.BarHeight / 2),
            view.m_bg = MenuFrame.Bar(Ui.Text("Shop", de: "Laden"), view.keyExit, [],
                [
                    CurrencyBar.Template(() => view.keyPage(CurrencyBar.MoneyPage), () => view.keyPage(CurrencyBar.MedalPage)),
                    Ui.IconButton("btn_general", "headquarters", view.keyGeneral, 44),
                ]).Owner);
    }

    /// <summary>The note that the shop and the gift pack dialog show once an interstitial has been due.</summary>
    internal static Label AdvertisingNote() => Ui.Label("txtAdsTips", Ui.Text(
        "All prices are in money and medals earned in the game.",
        de: "Alle Preise gelten in erspieltem Geld und Medaillen."), Theme.SmallSize);

    /// <summary>
    /// The place is the row's index on its page and only picks the backdrop. The caller sets the
    /// card's size, because the width depends on how many rows share the shelf.
    /// </summary>
    SceneObject Cell(shopData row, int page, int place)
    {
        bool soldOut = row.IsSoldOut(), exchange = page >= CurrencyBar.MoneyPage;
        var icon = Ui.Image("icon", Shop.Pictures + row.m_icon).Sized(150, 150).Tinted(Color.Grey(soldOut ? 0.5f : 1));
        // Rows up to LastRepeatableRow get no button on their picture and are bought with the
        // price button alone; later ones open keyShowDetail.
        if (row.idx > Global.LastRepeatableRow)
            icon.With(new Button { Clicked = () => keyShowDetail(row) }).BlocksInput = true;
        // Used on the exchange pages only. The medal page has one backdrop for all its cards;
        // otherwise places 0 and 1 give 0, place 2 gives 1, and everything from place 4 on gives
        // 3.
        string rays = page == CurrencyBar.MedalPage ? "00" : $"{Math.Clamp(place - 1, 0, 3)}";
        // A sold-out row loses the highlighted card but keeps its hot badge.
        return Ui.Image($"cell_{row.idx}", row.m_hotscale == 1 && !soldOut ? Theme.CardSelected : Theme.Card,
            Ui.Title("name", row.m_name, 20).Dock(Align.Top, 30, gap: 8, margin: 10),
            Ui.Image("stage", Theme.Inset,
                BattleKit.Showcase().Stretch(3),
                exchange ? Ui.Image("Image_bg", $"{Shop.Pictures}shop/shop_bg_0{rays}").Sized(160, 160) : null,
                icon,
                row.m_hotscale == 1 ? Ui.Image("Image_hs", Shop.Pictures + "shop/hot").Pin(Align.BottomLeft, 4, 4) : null,
                row.m_off == "" ? null : Ui.Image("Image_off", row.m_off).Pin(Align.TopRight, -4, -4),
                soldOut ? Ui.Image("SoldOut", $"{Shop.Pictures}{Global.mResRoottPath}shop/shop_SoldOut") : null)
                .Dock(Align.Top, StageHeight, gap: 40, margin: 9),
            Goods(row)?.Anchor(Align.Top, 0, -228),
            Ui.Label("about", row.m_describ, 15).Tinted(Theme.Muted).Stretch(10, 250, 10, 58),
            (soldOut || !row.IsForSale() ? Held(row) : PriceTag(row)).Dock(Align.Bottom, 44, gap: 11, margin: 12)).Owner;
    }

    /// <summary>
    /// The button works without enough money or medals too; keyBuy then answers with a toast.
    /// </summary>
    SceneObject PriceTag(shopData row) =>
        BattleKit.PriceButton("Button", row.CostsMoney() ? "money" : "medal", () => keyBuy(row))
            .Also(button => button.Label.Text = $"{row.Price}").Owner;

    /// <summary>
    /// Stands where the price would be. Of the rows that IsListed lets through, only the VIP row
    /// can be not for sale, so "Active" is its text.
    /// </summary>
    static SceneObject Held(shopData row) => Ui.Image("held", Theme.Inset,
        Ui.Heading("Text1", row.UnlocksUnit()
            ? Global.TranslateToast("build this unit in battle", "Diese Einheit kann im Spiel hergestellt werden")
            : row.IsForSale() ? Ui.Text("In your service", de: "In Ihren Diensten") : Ui.Text("Active", de: "Aktiv"), 16)
        .Tinted(Theme.Good).Stretch(4, 2, 4, 2)).Owner;

    /// <summary>
    /// What a row holds, in one line: its amount, its unit's figures, its troop's units or its general's abilities.
    /// </summary>
    static StackLayout? Goods(shopData row)
    {
        // The amount is tested first, so a row that brings a general together with money shows the
        // money and not his abilities. If a row held both currencies, the money would be shown.
        if (row.Money > 0 || row.Xunzhang > 0)
        {
            return Ui.Row("goods", 6, Ui.Icon("GainIcon", row.Money > 0 ? "money" : "medal", 32),
                Ui.Title("Text", "X " + (row.Money > 0 ? row.Money : row.Xunzhang), 24).Auto(AutoSize.Width));
        }
        if (TroopPack.Of(row.idx) is { } pack)
            return Ui.Row("goods", 8, pack.Units.Select(unit => Ui.Image("unit", unit.mIcon).Sized(62, 46)));
        if (row.General >= 0)
            return Figures(ClassNames.All.Zip(GameData.mGeneralDatas[row.General].m_Ability,
                (arm, stars) => (arm.Icon, $"{stars}")));
        if (row.idx == Shop.VipRow)
            return Figures([("money", $"{Global.m_VipMoney}"), ("medal", $"{Global.m_VipMedal}")]);
        // The first unit that names this row as its unlocking row supplies the figures. Without
        // one the result is null, and the card has no goods line.
        return GameData.mPiecesData.Values.Where(unit => unit.m_unlockShopidx == row.idx)
            .Select(unit => Figures(
                [("health", unit.mHp.Figure()), ("attack", unit.mDamage.Figure()), ("defence", unit.mDefense.Figure())]))
            .FirstOrDefault();
    }

    /// <summary>
    /// Flattens the pairs into icon, value, icon, value; the space after a value keeps it off the
    /// next icon.
    /// </summary>
    static StackLayout Figures(IEnumerable<(string Icon, string Value)> figures) =>
        Ui.Row("goods", 3, figures.SelectMany(figure => new EngineObject[]
        {
            Ui.Icon(figure.Icon, figure.Icon, 22), Ui.Heading("value", figure.Value + " ", 17).Auto(AutoSize.Width),
        }));
}
