/*
 * Links a grid of generals to two panels that take turns: a detail panel for recruiting and for
 * the record, and a promotion panel for owned generals. ListGenerals fills the two camp lists,
 * keyCampGeneral picks one as m_curGeneralList, and flushGeneral builds the grid from it, with
 * m_list_General, m_listBtn_General and the cells in the same order. A pressed cell sets
 * m_curSelectedGeneralIdx, through which SelectedGeneral finds the general for either panel. The
 * camp lists must be filled before a camp is shown, and refilled before the grid when an unlisted
 * general becomes owned.
 */
using static BattleKit;

namespace qvlUI;

// The general page: every general of a camp, to be recruited for medals and promoted for money.
public partial class HeadQuarters
{
    /// <summary>The preference that says that this page has been seen.</summary>
    const string GeneralPagePreference = "showAllinesTips";

    /// <summary>The generals of the campaign packs, who are listed only once they are owned.</summary>
    static readonly int[] UnlistedGenerals = [22, 23];

    /// <summary>
    /// A general of Camp.Both is in both lists. They are refilled in place and never replaced, so
    /// m_curGeneralList, which points to one of them, sees a refill without being set again.
    /// </summary>
    readonly List<generalData> m_generalAsix = [], m_generalAllines = [];
    List<generalData> m_curGeneralList = [];

    /// <summary>The generals and their portraits in the order of the grid.</summary>
    readonly List<generalData> m_list_General = [];
    readonly List<Button> m_listBtn_General = [];
    int m_curSelectedGeneralIdx = -1;

    SceneObject m_GeneralView = null!, m_GeneralRoot = null!;
    Button m_btnGeneralAsix = null!, m_btnGeneralAllines = null!;
    GeneralPanel m_General_detail = null!;
    PromotionPanel m_General_upgrade = null!;

    /// <summary>
    /// Throws while the index is -1, that is, before a cell is pressed or after a rebuild that no
    /// longer lists the general.
    /// </summary>
    generalData SelectedGeneral => m_list_General[m_curSelectedGeneralIdx];
    /// <summary>
    /// Tells the skill handlers, which both cards share, which card is up; the promotion panel wins
    /// while it is active.
    /// </summary>
    GeneralPanel OpenPanel => m_General_upgrade.Owner.Active ? m_General_upgrade : m_General_detail;

    public void keyCampGeneral(Camp camp)
    {
        // The troop page's keyCamp sets the same field, so the two pages share one chosen camp.
        m_curSelectedCamp = camp;
        MenuFrame.ShowCamp(camp, m_btnGeneralAsix, m_btnGeneralAllines);
        m_curGeneralList = camp == Camp.Axis ? m_generalAsix : m_generalAllines;
        flushGeneral();
        m_GeneralRoot.InParents<ScrollView>()!.ScrollTo(default);
    }

    /// <summary>Rebuilds the grid: the owned generals, those of packs and passes, then those for sale.</summary>
    public void flushGeneral()
    {
        // The general himself is remembered, not his index, because a change of ownership moves
        // him in the order and shifts others. With nothing selected this is null, and the IndexOf
        // below gives -1 again.
        var selected = m_list_General.ElementAtOrDefault(m_curSelectedGeneralIdx);
        m_GeneralRoot.DestroyChildren();
        m_list_General.Clear();
        m_listBtn_General.Clear();
        // Owned generals come first; within each group gift numbers ascend, and a negative one,
        // meaning no gift, counts as int.MaxValue and goes last. Unowned generals with m_giftId 4,
        // -1 and 2 come out as 2, 4, -1; ties keep their order, as LINQ sorting is stable.
        m_list_General.AddRange(m_curGeneralList.Where(general => general.m_canBuy)
            .OrderByDescending(Owns).ThenBy(general => general.m_giftId < 0 ? int.MaxValue : general.m_giftId));
        foreach (var general in m_list_General)
        {
            var cell = GeneralCell.Make(general, keyGeneralCell);
            GeneralCell.MarkGift(cell, general);
            m_GeneralRoot.With(cell);
            m_listBtn_General.Add(cell.Child<Button>("Button"));
        }
        GeneralCell.FillUp(m_GeneralRoot);
        m_curSelectedGeneralIdx = m_list_General.IndexOf(selected!);
        m_GeneralView.SetText("tally/value", $"{m_list_General.Count(Owns)} / {m_list_General.Count}");
    }

    public void keyGeneralCell(Button btn)
    {
        AudioManager.Click();
        m_curSelectedGeneralIdx = m_listBtn_General.IndexOf(btn);
        if (Owns(SelectedGeneral))
            showGeneralUpgrade1();
        else
            showGeneralDeltail();
        AudioManager.playAudio("ui_msg");
    }

    public void showGeneralUpgrade1()
    {
        m_General_detail.Hide();
        m_General_upgrade.Open(SelectedGeneral);
    }

    /// <summary>Shows a general who is not owned, with the way to get him.</summary>
    public void showGeneralDeltail()
    {
        var general = SelectedGeneral;
        bool isStarGift = GeneralCell.IsStarGift(general);
        // A negative m_giftId means that the general is sold for medals: "Button" shows his price
        // and leads to keyBuyGeneral. Otherwise "Buttonbuy" leads to OfferGift, worded for a star
        // gift or for a pack.
        var button = OpenDetail(general.m_giftId < 0 ? "Button" : "Buttonbuy", general.m_giftId < 0
            ? Ui.Text($"Recruit this general for medals. You have {PlayerData.xuanzhang}.",
                de: $"Werben Sie diesen General für Medaillen an. Sie haben {PlayerData.xuanzhang}.")
            : isStarGift ? Ui.Text("This general is one of the star gifts.", de: "Dieser General ist eine der Sternprämien.")
            : Ui.Text("This general comes with a gift pack.", de: "Dieser General gehört zu einem Geschenkpaket."));
        button.SetText("Text", general.m_giftId < 0 ? general.Price
            : isStarGift ? "Buy"
            : Ui.Text("To the pack", de: "Zum Paket"));
        button.Child("Image").Active = !isStarGift;
        // A player without a single general is guided to the button that gets the first one.
        if (PlayerData.m_Generals.Count == 0)
            Guide(button);
    }

    /// <summary>Shows an owned general's record.</summary>
    public void showGeneralState()
    {
        // The promotion panel must go first: while it is active, OpenPanel would send skill
        // presses to it and not to the detail card.
        keyExitUpgrade();
        int kills = PlayerData.m_Generals[SelectedGeneral.m_idx].m_killed;
        OpenDetail("Button2", Ui.Text($"Enemies destroyed: {kills}", de: $"Feinde vernichtet: {kills}"));
    }

    public void keyBuyGeneral()
    {
        AudioManager.Click();
        var general = m_General_detail.General;
        // A press after the purchase has gone through must not take the medals a second time.
        if (Owns(general))
            return;
        if (PlayerData.xuanzhang < general.Price)
        {
            Prompts.LackOfMedals(ToXzShop);
            return;
        }
        PlayerData.xuanzhang -= general.Price;
        PlayerData.AddGeneral(general.m_idx);
        PlayerData.saveToFile();
        ShowRewards();
        AudioManager.playAudio("buy_success");
        MsgDialog.Tell(Global.TranslateToast("Great,Now you owned this general!",
            "Erfolgreiche Rekrutierung, jetzt können Sie zusammen mit diesem General kämpfen!"));
    }

    public void keyUpgrade()
    {
        if (m_General_upgrade.Promote(ToMoneyShop))
            updateGeneralUpdate1();
    }

    public void keyskillDown(int idx) => OpenPanel.ExplainSkill(idx);

    public void keySkillUp(int idx) => OpenPanel.Card.HideSkill();

    public void keyExitGeneralDeltail()
    {
        AudioManager.Click();
        CloseDetail();
    }

    public void keyExitGeneralUpgrade()
    {
        AudioManager.Click();
        m_General_upgrade.Close();
    }

    public void keyExitUpgrade()
    {
        AudioManager.Click();
        m_General_upgrade.Hide();
    }

    /// <summary>A gift has been taken, which may have been a general.</summary>
    public void updateGeneralFromStarGift()
    {
        CloseDetail();
        // The gift may be one of UnlistedGenerals, who enter the camp lists only when owned, so
        // the lists are refilled before flushGeneral reads them.
        ListGenerals();
        flushGeneral();
    }

    static bool Owns(generalData general) => PlayerData.m_Generals.ContainsKey(general.m_idx);

    void ListGenerals()
    {
        foreach (var (list, camp) in new[] { (m_generalAsix, Camp.Axis), (m_generalAllines, Camp.Allies) })
        {
            list.Clear();
            list.AddRange(GameData.mGeneralDatas.Values.Where(general =>
                (general.m_camp == camp || general.m_camp == Camp.Both)
                    && (Owns(general) || !UnlistedGenerals.Contains(general.m_idx))));
        }
    }

    /// <summary>Shows a new rank outside the card.</summary>
    void updateGeneralUpdate1()
    {
        GeneralCell.Refresh(m_GeneralRoot.Children[m_curSelectedGeneralIdx], SelectedGeneral);
        updateMoney();
    }

    /// <summary>Opens the detail panel with one of its three buttons, which it returns.</summary>
    SceneObject OpenDetail(string button, string note)
    {
        m_General_detail.Open(SelectedGeneral);
        var footer = m_General_detail.Owner.Child("footer");
        footer.SetText("note", note);
        // The three buttons are pinned to the same spot, so only the named one may stay active.
        foreach (var other in footer.AllInChildren<Button>())
            other.Owner.Active = other.Owner.Name == button;
        return footer.Child(button);
    }

    void CloseDetail() => m_General_detail.Close(() => Guide(m_canvas.Child("btnexit")));

    void OfferGift()
    {
        AudioManager.Click();
        if (GeneralCell.IsStarGift(m_General_detail.General))
        {
            // The star gift view is handed this page, while a pack reports its purchase through
            // the callback below.
            Templates.Instantiate<ui_starGift>("Prefabs/ui_starGift").m_hq = this;
            return;
        }
        ui_giftDialog.Offer(m_General_detail.General.m_giftId).m_buySuccessCallback += ShowRewards;
    }

    SceneObject GeneralPageTemplate() => MenuFrame.Page("generals",
        Ui.Row("camps", 4,
            m_btnGeneralAsix = MenuFrame.CampTab(Camp.Axis, keyCampGeneral),
            m_btnGeneralAllines = MenuFrame.CampTab(Camp.Allies, keyCampGeneral)).Pin(Align.TopLeft),
        Ui.Row("tools", 6,
            Ui.Image("tally", Theme.Plate, Amount("general", Ui.Heading("value", size: 18), 90)).Sized(120, 40),
            Action("btn_ranks", "arrow_up", Ui.Text("Promotions", de: "Beförderungen"), keyToUpgradeGeneral).Sized(176, 40))
            .Pin(Align.TopRight, -12),
        GeneralCell.Grid(out m_GeneralRoot).Stretch(-6, 46, -4, 0));

    GeneralPanel DetailTemplate() => GeneralPanel.Around<GeneralPanel>("detail",
        GeneralCard.Template(keyExitGeneralDeltail, keyskillDown, keySkillUp, footerHeight: 48,
            Ui.Label("note", size: 18).Aligned(Align.Left).Stretch(8, 0, 200, 0),
            PriceButton("Button", "medal", keyBuyGeneral).Sized(190, 48).Pin(Align.Right),
            PriceButton("Buttonbuy", "gift", OfferGift).Sized(190, 48).Pin(Align.Right),
            Ui.Button("Button2", Ui.Text("Rank", de: "Dienstgrad"), showGeneralUpgrade1).Sized(190, 48).Pin(Align.Right)));

    /// <summary>
    /// The added button opens the record, whose "Button2" leads back here through
    /// showGeneralUpgrade1, so the two cards of an owned general link to each other.
    /// </summary>
    PromotionPanel UpgradeTemplate() => PromotionPanel.Template(keyExitGeneralUpgrade, keyUpgrade, keyskillDown, keySkillUp)
        .Also(panel => panel.Card.With(Ui.IconButton("btn_state", "info", showGeneralState, 40).Anchor(Align.TopLeft, 32, -31)));
}
