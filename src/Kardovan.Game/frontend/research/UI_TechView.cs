/// <summary>The research view: the technology trees of the campaign being played. Research runs by the device's clock.</summary>
public partial class UI_TechView : BaseUI
{
    /// <summary>For each page, the number of technologies on the pages before it.</summary>
    int[] m_oftIdx = [];

    /// <summary>The page shown.</summary>
    int mCurselect = -1;

    /// <summary>
    /// Worked out by StateOf from the player's data whenever it is needed, and not stored, so there
    /// is no copy to keep in step.
    /// </summary>
    enum TechState { Locked, Available, Running, Researched }

    static Camp Side => Global.m_curSelectedCamp;

    /// <summary>Seconds as hours, minutes and seconds.</summary>
    public static string getTime(double time)
    {
        // Fractions are cut off and hours do not roll over into days: 3725.9 gives 01:02:05, and
        // 90000 gives 25:00:00.
        long seconds = (long)time;
        return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public void updateMoney() => currency.Refresh();

    public void keyType(int idx)
    {
        AudioManager.Click();
        // The field starts at -1, so the call for page 0 from Start gets past this test and draws
        // the first page.
        if (idx == mCurselect)
            return;
        mCurselect = idx;
        // The scroller is shared by the pages, so without this a new page would open at the
        // position where the last one was left.
        mContent.InParents<ScrollView>()!.ScrollTo(default);
        updateContent(idx);
        updateButtonIcon(idx);
    }

    public void ToXzShop() => CurrencyBar.OpenShop(CurrencyBar.MedalPage);

    public void ToMoneyShop() => CurrencyBar.OpenShop(CurrencyBar.MoneyPage);

    public void keyExit()
    {
        AudioManager.Click();
        UIManager.Main.loadViewWithFade(ui_view.ui_view_mission, ui_view.ui_view_none, this);
    }

    protected override void Start()
    {
        base.Start();
        // Pages of 8, 6 and 7 technologies give 0, 8 and 14. This has to be ready before keyType,
        // which reads the offsets through Cells.
        m_oftIdx = [.. m_TeachGroup.Select((_, page) => m_TeachGroup.Take(page).Sum(earlier => earlier.Children.Count))];
        mCanvas.Child<Image>("board/flag").Path = Side == Camp.Allies ? m_bgAlines : m_bgAxis;
        keyType(0);
    }

    protected override void Update()
    {
        // The check runs each frame for the current side, and its true result is saved at once and
        // brings cells, tabs and an open panel up to date.
        if (PlayerData.cheackTeachUnLockByTime(PlayerData.ResearchClock, Side))
            SaveAndRedraw();
        // Only the page shown needs moving clocks; the tabs mark research on the others.
        foreach (var (cell, tech) in Cells(mCurselect).Where(it => StateOf(it.Tech) == TechState.Running))
            ShowCountdown(cell.Child("LastTime"), tech);
        if (mUnlockPanel.Active && StateOf(CurrentTech) == TechState.Running)
            ShowCountdown(mUnlockPanel.Child("LastTime"), CurrentTech);
    }

    /// <summary>
    /// The order of the tests matters: a researched or running technology must be recognised before
    /// its prerequisite is looked at. A negative m_baseId means that there is no prerequisite. Ids
    /// go to PlayerData as bytes, so they have to stay within 0 to 255.
    /// </summary>
    static TechState StateOf(TechData tech) =>
        PlayerData.IsPlayerHasTech((byte)tech.m_id, Side) ? TechState.Researched
        : PlayerData.isTeachUnlocking((byte)tech.m_id, Side) ? TechState.Running
        : tech.m_baseId < 0 || PlayerData.IsPlayerHasTech((byte)tech.m_baseId, Side) ? TechState.Available
        : TechState.Locked;

    static void ShowCountdown(SceneObject clock, TechData tech)
    {
        // Start plus duration minus now. With a start at 1000, a duration of 600 and the clock at
        // 1150, 450 seconds are left, shown as 00:07:30 with the bar a quarter full. The limits
        // below hold the text at zero and the bar between empty and full, and a duration of 0 does
        // not divide by zero.
        double left = PlayerData.getUnlockingTeachTime((byte)tech.m_id, Side) + tech.m_time - PlayerData.ResearchClock;
        clock.SetText("txtTime", getTime(Math.Max(left, 0)));
        clock.Child<Image>("fill").Fill = Math.Clamp(1 - (float)left / Math.Max(tech.m_time, 1), 0, 1);
    }

    /// <summary>Lights the lines that lead on from a researched technology.</summary>
    static void setActiveLine(SceneObject trs)
    {
        // Each redraw of a researched cell comes through here again, so TechTree.Lit also receives
        // paths that it has already lit and must cope with them.
        foreach (var segment in trs.AllInChildren<Image>())
            segment.Path = TechTree.Lit(segment.Path);
    }

    /// <summary>
    /// With an offset of 8, the third cell of a page (place 2) belongs to entry 10 of mTechDatas.
    /// The sequence is lazy, so states are read afresh on each pass.
    /// </summary>
    IEnumerable<(SceneObject Cell, TechData Tech)> Cells(int page) =>
        m_TeachGroup[page].Children.Select((cell, place) => (cell, GameData.mTechDatas[m_oftIdx[page] + place]));

    /// <summary>
    /// Redraws the current page without going through keyType, which would return early for the
    /// same page and otherwise reset the scroll position.
    /// </summary>
    void SaveAndRedraw()
    {
        PlayerData.saveToFile();
        updateMoney();
        updateContent(mCurselect);
        updateButtonIcon(mCurselect);
        if (mUnlockPanel.Active)
            updateTechPanel();
    }

    void updateContent(int idx)
    {
        // The trees lie in the same content object, so the others have to be switched off.
        foreach (var (page, tree) in m_TeachGroup.Index())
            tree.Active = page == idx;
        foreach (var (cell, tech) in Cells(idx))
        {
            var state = StateOf(tech);
            var plate = cell.Child<Image>("bg");
            plate.Path = state == TechState.Researched ? Theme.CardSelected : Theme.Card;
            plate.Color = cell.Child<Image>("Image").Color = state == TechState.Locked ? Color.Grey(0.25f) : Color.White;
            cell.Child<Label>("Text").Color = state == TechState.Locked ? Theme.Muted : Theme.Text;
            cell.Child("flag").Active = state == TechState.Researched;
            cell.Child("LastTime").Active = state == TechState.Running;
            cell.Child("price").Active = state == TechState.Available;
            cell.Child("lock").Active = state == TechState.Locked;
            if (state == TechState.Researched)
                setActiveLine(cell.Child("line"));
        }
        mCanvas.Child<Image>("board/subject").Path = SubjectPicture(idx);
        mCanvas.SetText("board/tally",
            $"{Cells(idx).Count(it => StateOf(it.Tech) == TechState.Researched)} / {Cells(idx).Count()}");
    }

    /// <summary>Marks the tab of the page shown, and those of the pages with research under way.</summary>
    void updateButtonIcon(int idx)
    {
        for (int page = 0; page < m_TeachGroup.Length; page++)
        {
            // Relies on the template having made a tab for each tree, under this name.
            var tab = mCanvas.Child<Button>($"btn_page{page}");
            tab.ShowSelected(page == idx);
            tab.Owner.Child("busy").Active = Cells(page).Any(it => StateOf(it.Tech) == TechState.Running);
        }
    }
}
