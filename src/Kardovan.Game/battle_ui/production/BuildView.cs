/*
 * Runs the production panel: which tabs are open, which cards lie on the shelf and which unit is
 * chosen. The caller first hands over the offer with setEnableIdxs or setEnableTypes and then
 * calls OnEnable, which works out the usable tabs and selects one. Selecting a tab replaces the
 * cards and selects the first, and selecting a card shows its figures. keyBuild checks the locks
 * and the unit limit, then leaves price and placement to BattleView.buildTile.
 */
using static BattleKit;
using static qvl.Common.pieces_type;

/// <summary>
/// The production panel: a tab for each <see cref="UnitClass"/>, a card for each unit, and the chosen unit's figures.
/// </summary>
public partial class BuildView : BaseUI
{
    /// <summary>
    /// Tabs sizes the pictures and card lists by tab index, so it has to match the number of
    /// buttons made in Template.
    /// </summary>
    const int Tabs = 5, FewestCards = 3;

    static readonly Color Lacking = new(1, 0, 0);

    /// <summary>Each tab's picture when it is not selected, and when it is.</summary>
    readonly string[] m_spirtceNormal = [.. Enumerable.Repeat(Theme.Card, Tabs)],
        m_spirtcePressed = [.. Enumerable.Repeat(Theme.CardSelected, Tabs)];

    /// <summary>The cards of each tab; only the selected tab has any.</summary>
    readonly Dictionary<int, List<SceneObject>> m_listCell =
        Enumerable.Range(0, Tabs).ToDictionary(tab => tab, _ => new List<SceneObject>());

    SceneObject m_layoutGroup = null!;
    Button[] m_tabs = [];
    /// <summary>
    /// Null until the first opening, which is why ShowTabSelected checks it.
    /// </summary>
    Button? m_curSelectedTab;
    SceneObject? m_curSelectedCell;
    /// <summary>
    /// Position in m_tabs, key into m_listCell and UnitClass value all in one. It has to change
    /// together with m_curSelectedTab.
    /// </summary>
    int m_tabIndex;

    /// <summary>What may be produced, as whole types or as single piece ids; one of the two is empty.</summary>
    List<int> m_buildPiecesTypes = [], m_buildPiecesIdxs = [];

    Label m_textDescrib = null!, m_txtAtk = null!, m_txtshiqi = null!, m_txtbulletSize = null!, m_txtoil = null!,
        m_txtshiye = null!, m_txthp = null!, m_txtdef = null!, m_txtmovedis = null!, m_txtatkdis = null!;

    /// <summary>
    /// Evaluated anew at each use, so it follows the current lists. As one list is empty, only one
    /// half yields units. Each id must exist in GameData.mPiecesData.
    /// </summary>
    IEnumerable<piecesData> Offered => m_buildPiecesTypes
        .SelectMany(type => GameData.mPiecesData.Values.Where(unit => (int)unit.mType == type))
        .Concat(m_buildPiecesIdxs.Select(id => GameData.mPiecesData[id]));

    /// <summary>
    /// Both lists are replaced together so that the previous offer cannot mix with the new one. The
    /// tabs and cards change only when OnEnable runs afterwards.
    /// </summary>
    public void setEnableIdxs(List<int> ids) => (m_buildPiecesIdxs, m_buildPiecesTypes) = (ids, []);

    public void setEnableTypes(List<int> types) => (m_buildPiecesIdxs, m_buildPiecesTypes) = ([], types);

    /// <summary>At every opening: unlocks the tabs that the building serves and selects the first of them.</summary>
    public void OnEnable()
    {
        var usable = UsableTabs();
        foreach (var (index, tab) in m_tabs.Index())
        {
            tab.Interactable = usable.Contains((UnitClass)index);
            tab.Owner.Child("lock").Active = !tab.Interactable;
        }
        ShowMeans();
        // With no usable tab, FirstOrDefault gives the enum's zero value, so the first tab is
        // selected even though it is locked.
        keySelectedTab(m_tabs[(int)usable.FirstOrDefault()].Owner);
        AudioManager.playAudio("ui_msg");
    }

    public void keySelectedTab(SceneObject tab)
    {
        // The old tab must lose its highlight and its cards while m_tabIndex still points to it,
        // so both steps come before the index moves.
        ShowTabSelected(false);
        m_listCell[m_tabIndex].ForEach(card => card.Destroy());
        m_listCell[m_tabIndex].Clear();
        m_curSelectedTab = tab.Get<Button>();
        m_tabIndex = Array.IndexOf(m_tabs, m_curSelectedTab);
        ShowTabSelected(true);

        var cards = m_listCell[m_tabIndex];
        cards.AddRange(Offered.Where(unit => (int)unit.mType.Class() == m_tabIndex).Select(UnitCard));
        // One unit is followed by two empty cards, and none gives three. The shelf looks filled
        // and cards[0] exists in every case.
        while (cards.Count < FewestCards)
            cards.Add(EmptyCard());
        m_layoutGroup.InParents<ScrollView>()!.ScrollTo(default);
        keyCell(cards[0]);
    }

    /// <summary>Selects a card. A locked one says why it is, and shows its figures all the same.</summary>
    public void keyCell(SceneObject card)
    {
        // Empty cards carry no cellData, so they cannot be selected.
        if (card.TryGet<cellData>() is not { Unit: var unit })
            return;
        if (NeedsLaterMission(unit))
            SayWhenUnlocked(unit);
        // After a purchase the whole tab is rebuilt, which works out every lock on it again. The
        // field is read when the callback runs, so the tab open at that moment is the one rebuilt.
        if (NeedsPack(unit))
            OfferPack(unit).m_buySuccessCallback += () => keySelectedTab(m_curSelectedTab!.Owner);

        // The old highlight goes off before the new one comes on, so choosing the same card twice
        // leaves it highlighted.
        if (m_curSelectedCell)
            m_curSelectedCell.Child("selected").Active = false;
        (m_curSelectedCell = card).Child("selected").Active = true;
        ShowFigures(unit);
    }

    public void keyBuild()
    {
        if (!m_curSelectedCell)
            return;
        // Locks are checked again here because a locked card can be selected to read its figures.
        var unit = m_curSelectedCell.Get<cellData>().Unit;
        if (NeedsLaterMission(unit))
            SayWhenUnlocked(unit);
        else if (NeedsPack(unit))
            OfferPack(unit).mCallBack += () => m_curSelectedCell.Child("LockImg").Active = false;
        else if (Global.m_curPlayerUnitNum > Global.CurrentLevel.m_maxUnit)
        {
            BattleView.s_Instance.showMessage(Global.TranslateToast("Your units number has exceed max number",
                "Die Einheiten, die Sie haben können, haben die maximale Anzahl erreicht"));
        }
        else
            BattleView.s_Instance.buildTile(unit);
    }

    /// <summary>
    /// A unit with unlockTaskLevel 4 is locked while the current level is 3 and free from 4 on.
    /// </summary>
    static bool NeedsLaterMission(piecesData unit) => unit.unlockTaskLevel > Global.getCurFightLevel();

    /// <summary>
    /// -1 marks a unit that belongs to no pack, and the test stops there without asking for a
    /// purchase.
    /// </summary>
    static bool NeedsPack(piecesData unit) => unit.m_unlockShopidx != -1 && !PlayerData.hasBoughtShopItem(unit.m_unlockShopidx);

    /// <summary>
    /// Levels count from 0 in the data and from 1 in the message, so an unlockTaskLevel of 4 is
    /// announced as level 5.
    /// </summary>
    static void SayWhenUnlocked(piecesData unit) => MsgDialog.Tell(Global.TranslateToast(
        $"This unit will be unlocked at the {unit.unlockTaskLevel + 1} level",
        $"Diese Einheit wird im Level {unit.unlockTaskLevel + 1} freigeschaltet"));

    static ui_giftDialog OfferPack(piecesData unit) => ui_giftDialog.Offer(unit.m_unlockShopidx);

    /// <summary>Aircraft and ships are offered only by a building that makes nothing else.</summary>
    UnitClass[] UsableTabs()
    {
        // Copied to a list because the tests below go through it several times, and each pass over
        // Offered would search the game data again.
        var types = Offered.Select(unit => unit.mType).ToList();
        // An offer by type opens exactly the classes found in it. They are sorted so that OnEnable
        // starts on the leftmost one, and None is dropped because it has no tab.
        if (m_buildPiecesTypes.Count > 0)
            return [.. types.Select(type => type.Class()).Where(arm => arm != UnitClass.None).Distinct().Order()];
        // All is also true for an empty list, so an offer with no ids ends here.
        if (types.All(type => type.IsAircraft()))
            return [UnitClass.Aircraft];
        if (types.All(type => type.IsShip()))
            return [UnitClass.Ship];
        if (types.All(type => type is pieces_type_bubing or pieces_type_qibing or pieces_type_tujibubing))
            return [UnitClass.Infantry];
        // Any other offer by id opens all three land tabs, even one without units, which then
        // shows empty cards. One infantry and one aircraft together open these three, and the
        // aircraft stays out of reach.
        return [UnitClass.Infantry, UnitClass.Armour, UnitClass.Artillery];
    }

    /// <summary>
    /// Works on the current tab and index, so keySelectedTab calls it once before and once after
    /// changing them.
    /// </summary>
    void ShowTabSelected(bool selected)
    {
        if (!m_curSelectedTab)
            return;
        m_curSelectedTab.Owner.Child("Image").Active = !selected;
        m_curSelectedTab.Image.Path = (selected ? m_spirtcePressed : m_spirtceNormal)[m_tabIndex];
        m_curSelectedTab.Label.Color = selected ? Theme.Gold : Theme.Text;
    }

    SceneObject UnitCard(piecesData unit)
    {
        var card = Templates.Instantiate(m_cellPrefab, m_layoutGroup).Named($"card_{unit.mIdx}");
        card.Add(new cellData { m_pinessIdx = unit.mIdx });
        // The click sound belongs to the button. When keySelectedTab selects the first card it
        // calls keyCell directly, so no second click is heard.
        card.Add(new Button { Clicked = AudioManager.Click + (Action)(() => keyCell(card)) });
        card.Child<Image>("Icon").Path = unit.mIcon;
        card.SetText("Text", unit.mName);
        // A cost turns red only when the stock is smaller: at a cost of 50, a stock of 50 stays
        // white and 49 is red. Shortfall in BattleView compares the same way, so red means that
        // buildTile would refuse.
        ShowCost("txt_gold", materials.money, unit.mCoastMoney);
        ShowCost("txt_oil", materials.oil, unit.mBuilCoatOil);
        ShowCost("txt_steel", materials.steel, unit.mCostGongSteel);
        card.Child("LockImg").Active = NeedsLaterMission(unit) || NeedsPack(unit);
        return card;

        void ShowCost(string name, materials kind, int cost)
        {
            var label = card.Child<Label>(name);
            (label.Text, label.Color) = ($"{cost}", BattleView.Stock(kind) < cost ? Lacking : Color.White);
        }
    }

    SceneObject EmptyCard()
    {
        // The picture number follows the tab: tab 0 shows bg_5_1 and tab 4 shows bg_9_1.
        const int FirstPicture = 5;
        // Made from the same pattern as a unit's card but given neither cellData nor a Button, so
        // it only fills space.
        var card = Templates.Instantiate(m_cellPrefab, m_layoutGroup);
        card.Get<Image>().Path = Pictures + "bg_1";
        card.Child<Image>("Icon").Anchor(Align.Center).Sized(72, 72).Path = $"{Pictures}bg_{FirstPicture + m_tabIndex}_1";
        card.Child("showcase").Active = false;
        card.Child("costs").Opacity = 0.3f;
        return card;
    }

    void ShowFigures(piecesData unit)
    {
        m_textDescrib.Text = unit.mDescrib;
        m_txtAtk.Text = unit.mDamage.Figure();
        m_txtdef.Text = unit.mDefense.Figure();
        m_txthp.Text = unit.mHp.Figure();
        m_txtmovedis.Text = $"{unit.mMoveDistance}";
        m_txtatkdis.Text = $"{unit.mAttackDistance}";
        m_txtshiye.Text = $"{unit.mShiye}";
        m_txtoil.Text = $"{unit.m_oilCap}";
        m_txtbulletSize.Text = $"{unit.m_bulletCap}";
        m_txtshiqi.Text = "--";
    }

    /// <summary>The panel covers the resource bar, so it repeats what the player has to spend.</summary>
    void ShowMeans()
    {
        // Template makes one label per material from the same enum, so a new material gets both
        // label and value. Reading the stock at opening is enough, because buildTile closes the
        // panel once it has taken payment.
        foreach (var kind in Enum.GetValues<materials>())
            Owner.SetText($"stock_{kind}", BattleView.Stock(kind));
    }
}
