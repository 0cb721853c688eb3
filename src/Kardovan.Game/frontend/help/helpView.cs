/// <summary>The help: a tab for each topic, and one illustrated page at a time.</summary>
public class helpView : BaseUI
{
    /// <summary>
    /// The selected picture's path is the plain one with a 2 at its end, so both have to be renamed
    /// together.
    /// </summary>
    const string TabPicture = "texture/UI/help/ui_help_ditu", SelectedTabPicture = TabPicture + "2";
    const float Width = 920, Height = 510, TabWidth = 170, Margin = 20;

    /// <summary>Its children are the tabs, in the order of the pages.</summary>
    public SceneObject m_buttonPancel = null!;

    /// <summary>Holds the page shown.</summary>
    public SceneObject m_showPancel = null!;

    /// <summary>The page to open on.</summary>
    public int index;

    /// <summary>The pages' template names by language. One template serves them all.</summary>
    public string[] m_uiPanceName = [], m_uiPanceNameEn = [], m_uiPanceNameDe = [];

    /// <summary>
    /// The number is both the place of the tab and the index of the page's template, which is why
    /// both lists have to keep one order. Nine topics allow 0 to 8; another number fails at
    /// names[idx], when the old page has already been removed.
    /// </summary>
    public void showItem(int idx)
    {
        AudioManager.Click();
        foreach (var (place, tab) in m_buttonPancel.Children.Index())
        {
            tab.Get<Button>().ShowSelected(place == idx);
            tab.Get<Image>().Path = place == idx ? SelectedTabPicture : TabPicture;
        }
        string[] names = Global.resType switch
        {
            res_Location.de => m_uiPanceNameDe,
            res_Location.en => m_uiPanceNameEn,
            _ => m_uiPanceName,
        };
        // The old page has to go first, or the new one would lie over it.
        m_showPancel.DestroyChildren();
        Prefab.Open(names[idx], m_showPancel).Stretch();
    }

    public void keyExit()
    {
        AudioManager.Click();
        Owner.Destroy();
    }

    /// <summary>
    /// The start page is read here, so index has to be set before this runs; afterwards a page is
    /// changed through showItem.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        showItem(index);
        Owner.Child("bg").PopIn(0.5f).Eased(Ease.OutBack);
    }

    [Template("Prefabs/UI_help")]
    static SceneObject Template()
    {
        var view = new helpView();
        // Topics builds a new array at each access. Reading it once gives the names and the tabs
        // the same list.
        var topics = HelpPages.Topics;
        // All three fields refer to one array, so a change to an element through one shows in the
        // others.
        view.m_uiPanceName = view.m_uiPanceNameEn = view.m_uiPanceNameDe = [.. topics.Select(topic => topic.Template)];
        return Ui.Group("UI_help", view, Ui.Canvas("Canvas",
            Ui.Shade(),
            Ui.Dialog("bg", Ui.Text("Field manual", de: "Feldhandbuch"), Width, Height, close: null,
                view.m_buttonPancel = Ui.Column("tabs", 4, topics.Select((topic, page) =>
                        BattleKit.Action("tab" + page, topic.Icon, topic.Name, () => view.showItem(page)).Sized(TabWidth, 44)))
                    .Pin(Align.TopLeft, Margin, -Theme.TitleHeight).Owner,
                view.m_showPancel = Ui.Group("page").Stretch(Margin + TabWidth + 14, Theme.TitleHeight, Margin, Margin + 2),
                Ui.IconButton("closeBut", "close", view.keyExit, 40).Anchor(Align.TopRight, -32, -31))));
    }
}
