/*
 * Shows a single shop row in a dialog and sells it through Shop.Buy. Offer opens the dialog and
 * sets the row, and the opener then adds its callbacks; Start looks the row up and either fills in
 * the dialog or destroys it. After a purchase keyBuy announces the goods, raises
 * m_buySuccessCallback at once and closes, while mCallBack waits until the dialog has gone. The
 * shop view learns of the purchase through Global.m_flashGold.
 */
namespace qvl.UI;

/// <summary>Offers one row of the shop, wherever the player has come across what it holds. It sells at most once.</summary>
public class ui_giftDialog : BaseDialog
{
    const string GermanAxisUnlock =
        "Diese Einheit wird Ihnen zur Verfügung gestellt. Jetzt können Sie diese Einheit im Spiel produzieren";

    public delegate void DialogExit();

    public delegate void buySuccess();

    /// <summary>The row offered; -1 for none.</summary>
    public int Shopidx = -1;

    /// <summary>Raised when the dialog has closed after a purchase.</summary>
    public DialogExit? mCallBack;

    /// <summary>Raised right after the purchase.</summary>
    public buySuccess? m_buySuccessCallback;

    /// <summary>Raised when the player goes for more medals, so that an opener which is a dialog can close too.</summary>
    public Action? LeavingForShop;

    /// <summary>
    /// Set by keyBuy and read by keyExit, which thereby tells a close after a purchase from a plain
    /// one.
    /// </summary>
    public bool m_buySuccess;

    /// <summary>
    /// Holds the offered row once Start has found it; the other methods rely on that.
    /// </summary>
    shopData m_shopdata;
    SceneObject m_ImgBg = null!;
    Label priceText = null!, m_TxtAdsTips = null!;
    Image priceIcon = null!;
    Button btn2 = null!;

    /// <summary>
    /// Start reads Shopidx, so it has to run after this assignment; with -1 still in place it would
    /// look up the wrong row.
    /// </summary>
    public static ui_giftDialog Offer(int row) => Prefab.Open<ui_giftDialog>("ShopGift").Also(dialog => dialog.Shopidx = row);

    /// <summary>
    /// The template leaves the title empty and gives the button a medal, so the row's own texts,
    /// picture and currency are put in here. The child names must match those in Template.
    /// </summary>
    public void showShopItem()
    {
        m_ImgBg.SetText("header/title", m_shopdata.m_name);
        m_ImgBg.SetText("about", m_shopdata.m_describ);
        m_ImgBg.Child<Image>("picture").Path = Shop.Pictures + m_shopdata.m_gitfIcon;
        priceIcon.Path = Shop.Pictures + (m_shopdata.CostsMoney() ? "troop/troop_money" : "troop/bg_9");
        priceText.Text = $"{m_shopdata.Price}";
    }

    public void keyBuy()
    {
        AudioManager.Click();
        // The button can still be pressed while the dialog slides out, and without this test such
        // a press would buy the row a second time.
        if (IsClosing)
            return;
        if (!m_shopdata.IsAffordable())
        {
            ShowToast(m_shopdata.Shortage());
            // Only a lack of medals leads on to the medal page. While Global.mBoardLogic is set,
            // the prompt gets no such way out; a lack of money ends with the toast.
            if (!m_shopdata.CostsMoney())
                Prompts.LackOfMedals(Global.mBoardLogic ? null : ToMedalShop);
            return;
        }

        // As a gift, a troop takes its German gift name if it has one: row 12 becomes
        // "Teufelsmeister" instead of "Monster".
        var general = Shop.Buy(m_shopdata, asGift: true);
        // Must be set before keyExit, which decides by m_buySuccess whether mCallBack will be
        // raised.
        m_buySuccess = Global.m_flashGold = true;
        Announce(general);
        m_buySuccessCallback?.Invoke();
        keyExit();
    }

    public void keyExit()
    {
        AudioManager.Click();
        CloseWith(() => m_ImgBg.SlideOut(800, 0.3f).Eased(Ease.OutBack), m_buySuccess ? () => mCallBack?.Invoke() : null);
    }

    protected override void Start()
    {
        base.Start();
        // The lookup comes first because the other tests need the row it finds. A row that is
        // unknown, sold out or not for sale destroys the dialog before anything is shown, and no
        // callback is raised.
        if (!GameData.m_shopDatas.TryGetValue(Shopidx, out m_shopdata) || m_shopdata.IsSoldOut() || !m_shopdata.IsForSale())
        {
            Owner.Destroy();
            return;
        }
        showShopItem();
        m_ImgBg.PopIn(0.6f).Eased(Ease.OutBack);
        m_TxtAdsTips.Owner.Active = Global.mCanShowAdTip;
    }

    /// <summary>
    /// One row can bring several things, so medals, money and general are announced independently.
    /// The last chain gives at most one notice: rows 8 and 9 have their own German text, while
    /// other units and languages share Shop.UnlockNotice.
    /// </summary>
    void Announce(generalData? general)
    {
        if (m_shopdata.Xunzhang > 0)
            Prompts.MedalsGranted(m_shopdata.Xunzhang);
        if (m_shopdata.Money > 0)
            Prompts.MoneyGranted(m_shopdata.Money);
        if (general != null)
            ncpPanel.Tell("General get: " + general.m_name);
        if (m_shopdata.IsTroopPack())
            ncpPanel.Tell(Shop.TroopNotice);
        else if (m_shopdata.idx is 8 or 9 && App.Language == Language.German)
            ncpPanel.Tell(GermanAxisUnlock);
        else if (m_shopdata.UnlocksUnit())
            ncpPanel.Tell(Shop.UnlockNotice);
    }

    /// <summary>
    /// Destroys the dialog at once, without the slide and without mCallBack, since nothing was
    /// bought. An opener can close itself in LeavingForShop before the page changes. If the shop is
    /// already the current view, turning its page is enough.
    /// </summary>
    void ToMedalShop()
    {
        Owner.Destroy();
        LeavingForShop?.Invoke();
        if (UIManager.Main.CurrentViewScript is ShopView shop)
            shop.keyPage(CurrencyBar.MedalPage);
        else
            CurrencyBar.OpenShop(CurrencyBar.MedalPage);
    }

    [Template("Prefabs/ShopGift")]
    static SceneObject Template()
    {
        var view = new ui_giftDialog();
        // The price button is built before the canvas so that its label and icon can be kept for
        // showShopItem.
        view.btn2 = BattleKit.PriceButton("btn2", "medal", view.keyBuy).Sized(190, 48).Pin(Align.Bottom, 0, 42);
        (view.priceText, view.priceIcon) = (view.btn2.Label, view.btn2.Owner.Child<Image>("Image"));
        return Ui.Canvas("ShopGift", view,
            Ui.Shade(),
            view.m_ImgBg = Ui.Dialog("bg", "", 510, 460, view.keyExit,
                Ui.Image("picture").Sized(462, 242).Pin(Align.Top, 0, -Theme.TitleHeight),
                Ui.Label("about", size: 18).Dock(Align.Bottom, 58, gap: 96, margin: 28),
                view.btn2,
                view.m_TxtAdsTips = ShopView.AdvertisingNote().Tinted(Theme.Muted).Dock(Align.Bottom, 22, gap: 16, margin: 26)));
    }
}
