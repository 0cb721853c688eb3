/// <summary>The star milestones of the campaign being played, each with a free reward and one of the star pass.</summary>
public partial class ui_starGift : BaseDialog
{
    /// <summary>
    /// The start of a picture path, completed with endings such as "bg_01" or "title_02".
    /// </summary>
    const string Pictures = "texture/UI/starGift/stargift_";
    const float DetailSeconds = 0.5f;
    /// <summary>
    /// Used for both the caption of the bonus section and the values in it, so the two agree.
    /// </summary>
    const int PreviewLevel = 9;

    /// <summary>The opener, which is refreshed after every claim: one of the three.</summary>
    public MissionSelected? m_ms;

    public HeadQuarters? m_hq;
    public GeneralSelected? m_gs;

    /// <summary>
    /// A row's position is also the index of its cells and the number of its bit in the claim
    /// masks. Reordering the rows would therefore attach old claims to other gifts.
    /// </summary>
    List<StarGiftFrame> frameList = [];
    SceneObject m_root = null!, m_rightPanel = null!, m_detailPanel = null!, m_maskPanel = null!;

    /// <summary>The free rewards and the pass's.</summary>
    ScrollView m_topPanel = null!, m_bottomPanel = null!;

    readonly ScrollLogic m_topSl = new(), m_bottomSl = new();
    /// <summary>
    /// The offset that both lists had at the end of the last Update; a difference shows that the
    /// lower list has moved by itself.
    /// </summary>
    Vector2 scrolled;

    static int Stars => PlayerData.getAllStarNum(Global.m_curSelectedCamp);

    static float SlideDistance => Screen.Height * 2 / 3;

    public void updateStaticPanel()
    {
        // DefaultIfEmpty supplies a zero, as Max would throw on a campaign without rows.
        int needed = frameList.Select(row => row.m_needStarNum).DefaultIfEmpty().Max();
        m_rightPanel.SetText("txt_total1", frameList.Sum(row => StarGift.Of(row, isFree: true).Worth));
        m_rightPanel.SetText("txt_total2", frameList.Sum(row => StarGift.Of(row, isFree: false).Worth));
        m_root.SetText("txt_star", $"{Stars}/{needed}");
        // With nothing to reach the bar is full, which also avoids dividing by zero. Otherwise 30
        // stars of 40 fill 0.75 of it, and surplus stars stop at 1. The cast keeps the division
        // from being done in integers.
        m_root.Child<Image>("img_progress/fill").Fill = needed == 0 ? 1 : MathF.Min((float)Stars / needed, 1);
    }

    /// <summary>Makes the cells and scrolls to the first milestone with something left to claim.</summary>
    public void initCell()
    {
        // Cells are added in row order, because updateDynamicPanel finds them by their index among
        // the children.
        foreach (var (idx, row) in frameList.Index())
        {
            Prefab.Open("starGiftItem", m_topPanel.Content).Named($"free_{idx}").With(Milestone(row));
            Prefab.Open("starGiftItem", m_bottomPanel.Content).Named($"pass_{idx}");
        }
        updateDynamicPanel();
        // Counts the leading rows with both gifts claimed. With free claims 0111 and pass claims
        // 0011, both share 0011; inverted, that ends in two zeros, so two rows are settled and row
        // 2 is the first with something left.
        int settled = int.TrailingZeroCount(~(Claimed(isFree: true) & Claimed(isFree: false)));
        // One settled column stays in view: for two settled rows the offset is 1 * 114. Only the
        // upper list is moved, as Update brings the lower one along.
        m_topPanel.ScrollTo(new Vector2((settled - 1) * (ItemWidth + ItemGap), 0));
    }

    public void updateDynamicPanel()
    {
        for (int idx = 0; idx < frameList.Count; idx++)
            setItemData(m_topPanel.Content.Children[idx], m_bottomPanel.Content.Children[idx], idx);
    }

    public void setItemData(SceneObject top, SceneObject bottom, int idx)
    {
        ShowItem(top, idx, isFree: true);
        ShowItem(bottom, idx, isFree: false);
    }

    /// <summary>
    /// Claim has already set the bit, so the redraw shows the gift as taken. Saving comes after
    /// Grant so that the reward is part of what is written, and the opener is refreshed last with
    /// the new totals.
    /// </summary>
    public void getReward(StarGiftFrame row, bool isFree)
    {
        updateDynamicPanel();
        StarGift.Of(row, isFree).Grant();
        PlayerData.saveToFile();
        updateMoneyMedel();
    }

    public void updateMoneyMedel()
    {
        if (m_ms)
        {
            m_ms.updateXunzhang();
            m_ms.checkStarGiftLight();
        }
        if (m_hq)
        {
            m_hq.updateMoney();
            m_hq.updateGeneralFromStarGift();
        }
        if (m_gs)
            m_gs.updateList();
    }

    public void openDeailPanel(RewardType rewardType, int rewardId)
    {
        updateDetailPanel(rewardType, rewardId);
        m_maskPanel.Active = m_detailPanel.Active = true;
        // A closing animation may still be running; it is stopped so that it does not work against
        // the opening one.
        m_detailPanel.KillTweens();
        m_detailPanel.PopIn(DetailSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The mask and the panel are switched off only when the animation ends, since hiding them at
    /// once would cut it short.
    /// </summary>
    public void closeDetailPanel() => m_detailPanel.PopOut(DetailSeconds).Eased(Ease.InBack)
        .OnComplete(() => m_maskPanel.Active = m_detailPanel.Active = false);

    /// <summary>Shows a general at his highest rank, or a troop with its bonuses at a high level.</summary>
    public void updateDetailPanel(RewardType rewardType, int rewardId)
    {
        // A temporary gift, made only to use its lookups of the general or troop. The amount and
        // the icon play no part here.
        var gift = new StarGift(rewardType, rewardId, 1, "");
        m_detailPanel.Child("generalPanel").Active = gift.General != null;
        m_detailPanel.Child("troopPanel").Active = gift.Pack != null;
        if (gift.General is { } general)
        {
            m_detailPanel.SetText("txt_name", general.m_name);
            m_detailPanel.Child<Image>("generalPanel/img_icon").Path = general.m_icon + "_lh";
            // Ranks count from zero, so the highest is one less than their number.
            GeneralCard.ShowAbilities(m_detailPanel, general, general.m_maxjunxian - 1);
        }
        else if (gift.Pack is { Units: [var first, var second, var inUse] } pack)
        {
            bool allies = pack.Camp == Camp.Allies;
            var troop = m_detailPanel.Child("troopPanel");
            m_detailPanel.SetText("txt_name", allies ? "DESTERT RATS" : "Ghost Division");
            troop.Child<Image>("badge").Path = TroopLooks.BadgePath(pack.Badge);
            troop.Child<Image>("img_icon").Path = inUse.mIcon;
            // The two smaller pictures swap places with the camp: the Allies show the first unit
            // in img_icon1, the other side the second. The third unit always has the large
            // picture.
            troop.Child<Image>("img_icon1").Path = (allies ? first : second).mIcon;
            troop.Child<Image>("img_icon2").Path = (allies ? second : first).mIcon;
            troop.SetText("hp_bg/Text1", Percent(troopData.getHpBufferValue(PreviewLevel)));
            troop.SetText("atk_bg/Text1", Percent(troopData.getAtkBufferValue(PreviewLevel)));
            troop.SetText("def_bg/Text1", Percent(troopData.getDefBufferValue(PreviewLevel)));
        }

        // Adding a half before the cast rounds to the nearest whole number: 12.5 becomes "+13%"
        // and 12.4 "+12%".
        static string Percent(float bonus) => $"+{(int)(bonus + 0.5f)}%";
    }

    public void enterView() => m_root.SlideIn(SlideDistance);

    public void exitView() => CloseWith(() => m_root.SlideOut(SlideDistance));

    protected override void Start()
    {
        base.Start();
        // Loaded before anything else is filled, as the totals and the cells both read it. A
        // campaign without a table gets an empty list and so a window without cells.
        frameList = GameData.mStarGiftConfig.TryGetValue((int)Global.m_curSelectedCamp, out var table) ? table.m_frameList : [];
        m_root.Child<Image>("img_title").Path = Pictures + (Campaign.Current.IsAllies ? "title_02" : "title_01");
        updateStaticPanel();
        initCell();
        enterView();
    }

    // The two lists move as one, whether by a drag, the wheel or the bar.
    protected override void Update()
    {
        // The lower list leads while it is held, or when it has moved although the upper one is
        // not held, as with its bar. In all other cases the upper one leads. If the last offset
        // was 114 and the bar moves the lower list to 228, both end at 228.
        bool bottomLeads = m_bottomSl.isTouching || (!m_topSl.isTouching && m_bottomPanel.Scroll != scrolled);
        m_topPanel.Scroll = m_bottomPanel.Scroll = (bottomLeads ? m_bottomPanel : m_topPanel).Scroll;
        // Stored after the copying, so that an offset taken over from the upper list does not
        // count as the lower one's own movement in the next frame.
        scrolled = m_bottomPanel.Scroll;
    }

    /// <summary>
    /// Returns a reference, so that Claim can set a bit in the campaign's own field. Bit n stands
    /// for row n, and an int has room for rows 0 to 31.
    /// </summary>
    static ref int Claimed(bool isFree) =>
        ref isFree ? ref Campaign.Current.FreeGiftsClaimed : ref Campaign.Current.PassGiftsClaimed;

    void ShowItem(SceneObject item, int idx, bool isFree)
    {
        var gift = StarGift.Of(frameList[idx], isFree);
        // The shift is done before the mask: row 2 tests the value 4.
        bool claimed = (Claimed(isFree) & 1 << idx) != 0, locked = Stars < frameList[idx].m_needStarNum;
        // A claimed gift's button is turned off, and Claim relies on that, as it does not test the
        // bit itself. A locked one stays clickable so that a tap can explain or preview it.
        var button = item.Child<Button>("bg");
        button.Image.Path = Pictures + (gift.IsPrecious ? "bg_02" : "bg_01");
        (button.Interactable, button.Reacts, button.Clicked) = (!claimed, !claimed, () => Claim(idx, isFree));
        item.SetText("txt_name", gift.Caption);
        // A general's own portrait takes precedence over the icon in the table.
        item.Child<Image>("img_icon").Path = gift.General?.m_icon ?? gift.Icon;
        item.Child("img_get").Active = item.Child("mask").Active = claimed;
        item.Child("img_lock").Active = locked;
        item.Child("glow").Active = item.Child("ready").Active = !claimed && !locked;
    }

    void Claim(int idx, bool isFree)
    {
        var row = frameList[idx];
        if (Stars >= row.m_needStarNum)
        {
            // Set before getReward, which redraws the cells first and saves later.
            Claimed(isFree) |= 1 << idx;
            getReward(row, isFree);
        }
        else if (!isFree && StarGift.Of(row, isFree).IsPrecious)
        {
            // A general or troop of the pass that is still out of reach is previewed. Free gifts
            // and medals get only the message with the number of stars needed.
            openDeailPanel(row.m_payType, row.m_payId);
        }
        else
        {
            ShowToast($"need {row.m_needStarNum} stars to earn rewards");
        }
    }
}
