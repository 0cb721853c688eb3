/// <summary>The dialog in which a unit is given one of the player's generals, and in which further ones are bought.</summary>
public partial class GeneralSelected : SlidingDialog
{
    const int FewestCells = 8;

    /// <summary>These come with a campaign's pack and are listed only among the gifts.</summary>
    static readonly int[] PackGenerals = [22, 23];

    /// <summary>
    /// Whoever opens the dialog subscribes here and receives the chosen general's index just before
    /// the dialog closes.
    /// </summary>
    public selected? m_selectedCallback;

    SceneObject m_viewRoot = null!, m_cellRoot = null!;

    /// <summary>The card of one general, over the list.</summary>
    SceneObject m_General_detail = null!;

    /// <summary>The lesson's pointer, which leads a player without generals to a free one.</summary>
    GuidView? mTeachPanel;

    /// <summary>The general whose card is open.</summary>
    generalData curgd = null!;

    public delegate void selected(int idx);

    protected override SceneObject Panel => m_viewRoot;

    GeneralCard Card => m_General_detail.InChildren<GeneralCard>()!;

    static bool OwnsAny => PlayerData.getGeneralCountByCamp(Global.m_curSelectedCamp) > 0;

    /// <summary>
    /// Holds only while the lesson's pointer exists and the camp has no general. The first recruit
    /// makes it false, so the next one costs its full price.
    /// </summary>
    bool FirstIsFree => mTeachPanel && !OwnsAny;

    /// <summary>Lists the player's generals and then those for sale, and says how many there are.</summary>
    public int updateList()
    {
        var forSale = GameData.mGeneralDatas.Values
            .Where(general => general.m_canBuy && Serves(general) && !PlayerData.m_Generals.ContainsKey(general.m_idx)).ToList();
        // Gifts move to the front once the player has a general and no lesson is running. Union
        // drops repeats, so a gift that is also in the second list appears once; the pack generals
        // come in through this list alone.
        var gifts = OwnsAny && !mTeachPanel ? forSale.FindAll(general => general.m_giftId >= 0) : [];

        m_cellRoot.DestroyChildren();
        foreach (var owned in PlayerData.m_Generals.Values.Where(owned => Serves(owned.Data)))
            AddOwned(owned);
        foreach (var general in gifts.Union(forSale.Where(general => !PackGenerals.Contains(general.m_idx))))
            AddForSale(general);

        // Taken before the fillers are added: with five generals the method returns 5, while three
        // blank cells bring the grid to eight.
        int count = m_cellRoot.Children.Count;
        for (int i = count; i < FewestCells; i++)
            Templates.Instantiate(m_listCell, m_cellRoot).Child("Button").Active = false;
        return count;
    }

    public void keyCellSelected(OwnedGeneral og) => showGeneralDeltail(og);

    public void keyCellSelected(generalData gd)
    {
        AudioManager.playAudio("ui_msg");
        // A star gift gets the button to the gift dialog, a general without a gift id the recruit
        // button. Other gifts get none, as the empty string matches no button name.
        var slide = ShowCard(gd, offer: IsStarGift(gd) ? "Buttonbuy" : gd.m_giftId < 0 ? "Button" : "");
        m_General_detail.SetText("footer/Button/Text", gd.Price);
        Guide(slide, "Button");
    }

    public void showGeneralDeltail(OwnedGeneral og)
    {
        Guide(ShowCard(og.Data, offer: "Button2"), "Button2");
        // One button serves all owned generals, so its handler is replaced whenever a card opens.
        m_General_detail.Child<Button>("Button2").Clicked = () => keySelectedBattle(og);
    }

    public void keyBuyGeneral()
    {
        AudioManager.Click();
        // A repeated press must not charge for a general who has already joined.
        if (PlayerData.m_Generals.ContainsKey(curgd.m_idx))
            return;
        // Has to be worked out before AddGeneral, which ends the free offer. At price 0 the check
        // below passes even without medals.
        int price = FirstIsFree ? 0 : curgd.Price;
        if (PlayerData.xuanzhang < price)
        {
            MsgDialog.Ask(Global.TranslateToast("Lack of some medals, wanna get more?",
                "Nicht genug Medaillen. Möchten Sie sie kaufen?"), null);
            return;
        }

        PlayerData.xuanzhang -= price;
        PlayerData.AddGeneral(curgd.m_idx);
        // Saved after both changes, so the file holds the payment together with the general.
        PlayerData.saveToFile();
        AudioManager.playAudio("buy_success");
        updateList();
        // Reopens the card as an owned general's, which swaps the recruit button for the command
        // button and takes a running lesson's pointer along.
        showGeneralDeltail(PlayerData.m_Generals[curgd.m_idx]);
        MsgDialog.Tell(Global.TranslateToast("Great,Now you owned this general!",
            "Erfolgreiche Rekrutierung, jetzt können Sie zusammen mit diesem General kämpfen!"));
    }

    public void keySelectedBattle(OwnedGeneral og)
    {
        m_selectedCallback?.Invoke(og.m_idx);
        if (mTeachPanel)
            mTeachPanel.Owner.Destroy();
        keyExitGeneralDeltail();
        Close();
    }

    public void keyExitGeneralDeltail()
    {
        AudioManager.Click();
        m_General_detail.Get<SlidingPanel>().Close();
    }

    public void keyExit()
    {
        // A tap while the panel is still sliding is ignored, so closing can't cut into that
        // movement.
        if (!m_viewRoot.IsTweening())
            Close();
    }

    public void keyskillDown(int idx)
    {
        AudioManager.Click();
        Card.ExplainSkill(idx);
    }

    public void keySkillUp(int idx) => Card.HideSkill();

    protected override void Start()
    {
        base.Start();
        updateList();
        // Cells take no taps until OnSlidIn, when the panel has arrived; the list is filled
        // beforehand so that it slides in complete.
        m_cellRoot.TakesInput = false;
    }

    protected override void OnSlidIn()
    {
        m_cellRoot.TakesInput = true;
        if (!OwnsAny)
            StartLesson();
    }

    /// <summary>
    /// Refreshed on each update, so a purchase needs no call of its own to correct the count.
    /// </summary>
    protected override void Update() => m_viewRoot.SetText("medals", PlayerData.xuanzhang);

    static bool Serves(generalData general) => general.m_camp == Global.m_curSelectedCamp || general.m_camp == Camp.Both;

    static bool IsStarGift(generalData general) => general.m_giftId is PlayerData.AxisStarPass or PlayerData.AlliesStarPass;

    /// <summary>
    /// A general of both camps falls into the second branch and gets the Allied pictures. For
    /// Camp.Axis, the Axis star pass gives the star badge and any other gift id gives map_12.
    /// </summary>
    static string GiftBadge(generalData general) => "texture/UI/" + (general.m_camp == Camp.Axis
        ? general.m_giftId == PlayerData.AxisStarPass ? "starGift/stargift_btn_axis" : "mission/map_12"
        : general.m_giftId == PlayerData.AlliesStarPass ? "starGift/stargift_btn_ally" : "mission/map_11");

    /// <summary>
    /// A null handler makes the button unresponsive, which is how AddOwned bars a general who is
    /// already in use.
    /// </summary>
    SceneObject AddCell(generalData general, Action? clicked)
    {
        var cell = Templates.Instantiate(m_listCell, m_cellRoot).Named($"general_{general.m_idx}");
        cell.Child<Image>("portrait").Path = general.m_icon;
        cell.Child<Image>("flag").Path = general.m_flag;
        cell.SetText("Button/Text", general.m_name);
        cell.Child<Button>("Button").Also(button => button.Interactable = clicked != null).Clicked = clicked;
        return cell;
    }

    void AddOwned(OwnedGeneral owned)
    {
        bool used = Global.m_curUsedGeneralIngame.Contains(owned.m_idx);
        var cell = AddCell(owned.Data, used ? null : () => keyCellSelected(owned));
        cell.Child("Imageused").Active = used;
        // The level is used directly as an index, so the table needs an entry for each level a
        // general can reach.
        cell.SetText("rank", Global.junxianMingchen[owned.Level]);
    }

    void AddForSale(generalData general)
    {
        var cell = AddCell(general, () => keyCellSelected(general));
        bool gift = general.m_giftId >= 0;
        cell.Child("Image").Active = true;
        cell.Child("Image/medal").Active = !gift;
        cell.SetText("Image/price", gift ? Ui.Text("Gift", de: "Geschenk") : general.Price);
        cell.Child<Image>("Image_gift").Path = gift ? GiftBadge(general) : null;
    }

    /// <summary>Opens a general's card with that one of its three buttons.</summary>
    Tween ShowCard(generalData general, string offer)
    {
        // keyBuyGeneral charges for and adds whichever general is stored here, so it must match
        // the card on show.
        curgd = general;
        Card.Show(general, GeneralCard.LevelOf(general));
        foreach (string button in (string[])["Button", "Buttonbuy", "Button2"])
            m_General_detail.Child(button).Active = button == offer;
        return m_General_detail.Get<SlidingPanel>().Open();
    }

    void OpenStarGifts()
    {
        AudioManager.Click();
        Prefab.Open<ui_starGift>("ui_starGift").m_gs = this;
    }

    /// <summary>
    /// The first cell exists even in an empty list, because updateList fills up to eight. A
    /// filler's button is inactive, so no lesson starts with nobody to recruit. Scrolling is turned
    /// off to keep the cell under the pointer.
    /// </summary>
    void StartLesson()
    {
        if (m_cellRoot.Children[0].Child<Button>("Button") is not { Interactable: true, Owner.Active: true })
            return;
        m_cellRoot.InParents<ScrollView>()!.Enabled = false;
        mTeachPanel = GuidView.PointAt(m_cellRoot.Children[0], Owner,
            Global.TranslateToast("tap to buy your general", "Bitte klicken Sie hier, um einen General zu rekrutieren"),
                delay: 0.3f);
        mTeachPanel.setTextPanelPos(new Vector2(0, 10));

        // At the card's edge rather than its middle, the hand leaves the general's name and price in sight.
        mTeachPanel.mArrow.Child("hand").LocalY += m_cellRoot.Children[0].Height * 0.4f;
    }

    /// <summary>Takes the lesson's pointer to a button of the card, once the card has come to rest.</summary>
    void Guide(Tween slide, string button)
    {
        if (!mTeachPanel)
            return;
        var target = m_General_detail.Child(button);
        // The card doesn't offer the button the lesson needs, for instance on a gift, so the
        // lesson ends and the list scrolls again.
        if (!target.Active)
        {
            mTeachPanel.Owner.Destroy();
            m_cellRoot.InParents<ScrollView>()!.Enabled = true;
            return;
        }
        mTeachPanel.mTxtPanel.Active = false;
        mTeachPanel.setTargetObject(target, Owner, true);
        // The button travels with the card, so the pointer is aimed once more when the slide is
        // over.
        slide.OnComplete(() => mTeachPanel.setTargetObject(target, Owner, false));
    }
}
