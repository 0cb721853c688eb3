/*
 * Lets the player name a troop and pick a badge from a strip of ten common ones and, for some
 * troops, a special one. Start loads the troop's name and badge, adds the special badge where it
 * applies and only then selects and centres the current one. Choosing a badge or drawing a name
 * writes straight to m_target, whereas typed text is taken over by keyChange, which also saves,
 * closes and calls back. The target has to be set before Start runs.
 */
using static BattleKit;

/// <summary>
/// Names a troop and chooses its badge. A badge or a drawn name is the troop's at once, but only confirming saves.
/// </summary>
public class settingTroopName : SlidingDialog
{
    /// <summary>
    /// Common badges have the numbers 1 to 10, and special ones start at 11.
    /// </summary>
    const int CommonBadges = 10, LongestName = 18;
    const float BadgeStep = 62;

    public delegate void exitDialog();

    public troopData m_target = null!;

    /// <summary>Called when a name has been confirmed and saved.</summary>
    public exitDialog? m_exitCallback;

    SceneObject m_root = null!, m_selected = null!;
    TextField m_inputfield = null!;
    Image m_icon = null!;
    ScrollView strip = null!;
    /// <summary>
    /// The number behind the last place in the strip, corrected in Start for the troop at hand.
    /// </summary>
    int specialBadge = CommonBadges + 1;

    public string Title
    {
        set => m_root.SetText("title", value);
    }

    protected override SceneObject Panel => m_root;

    /// <summary>Any of the language's names but the last.</summary>
    public static string DrawName() => Global.m_TroopNames[Dice.Range(0, Global.m_TroopNames.Length - 1)];

    /// <summary>Chooses a badge by its place in the strip; the special one follows the ten common ones.</summary>
    public void keySelected(int idx)
    {
        // Special badge numbers run past the strip: number 14 arrives from Start as 13 and is
        // brought back to 10, the special place. A number of 0 arrives as -1 and ends on the first
        // badge.
        int place = Math.Clamp(idx, 0, CommonBadges);
        for (int other = 0; other <= CommonBadges; other++)
            BadgeAt(other).Color = other == place ? Color.White : Color.Grey(0.5f);
        m_selected.Offset = BadgeAt(place).Owner.Offset;
        // Places count from 0 and badge numbers from 1, so place 3 is badge 4; place 10 stands for
        // whichever number specialBadge holds.
        m_target.m_iconIdx = place < CommonBadges ? place + 1 : specialBadge;
        m_root.Child<Image>("badge").Path = m_target.Badge();
        AudioManager.Click();
    }

    public void keyRdmName()
    {
        // Goes into the troop as well as the field, so a drawn name stays in memory even if the
        // dialog is left without confirming.
        m_inputfield.Text = m_target.m_name = DrawName();
        AudioManager.Click();
    }

    public void keyChange()
    {
        // Both the confirm button and submitting the text field lead here, so this keeps a second
        // one during closing from saving and calling back again.
        if (IsClosing)
            return;
        AudioManager.Click();
        m_target.m_name = m_inputfield.Text;
        PlayerData.saveToFile();
        Close();
        m_exitCallback?.Invoke();
    }

    /// <summary>
    /// Does not take back a badge or drawn name already given to the troop, and does not call
    /// m_exitCallback.
    /// </summary>
    public void keyExit() => Close();

    protected override void Start()
    {
        base.Start();
        var unit = m_target.Unit();
        m_inputfield.Text = m_target.m_name;
        m_inputfield.Focus();
        // Keeps a special badge that the troop already wears, in case addShopTroopIcon finds no
        // pack for its present type. It must come before keySelected, which writes specialBadge
        // back to the troop.
        specialBadge = Math.Max(specialBadge, m_target.m_iconIdx);
        // Either sign is enough: a unit type kept out of the general list, or a badge number above
        // the common ones.
        if (unit.m_canTroopViewShow == 1 || m_target.m_iconIdx > CommonBadges)
            addShopTroopIcon();
        // Turns the badge number into a place. The call also writes the badge back to the troop
        // and plays the click.
        keySelected(m_target.m_iconIdx - 1);
        // Waits until the strip may have been widened and the highlight has moved to its badge.
        strip.CenterOn(m_selected);
        m_icon.Path = unit.mIcon;
        m_root.SetText("unit/Text", unit.mName);
    }

    /// <summary>Adds the badge of the special pack that the troop comes from.</summary>
    void addShopTroopIcon()
    {
        // The place in SpecialPacks gives the badge: a type from the fourth pack has index 3 and
        // so badge 14. Without a match the index is -1 and specialBadge stays as it was.
        int pack = Array.FindIndex(dialog_troopList.SpecialPacks,
            row => Global.getShopItemChild(row).Contains(m_target.m_piecesIdx));
        if (pack >= 0)
            specialBadge = CommonBadges + 1 + pack;
        BadgeAt(CommonBadges).Path = TroopLooks.BadgePath(specialBadge);
        BadgeAt(CommonBadges).Owner.Active = true;
        // The content was sized for ten badges, 620 wide; one more step makes it 682, so that the
        // special badge can be scrolled into view.
        strip.Content.Width += BadgeStep;
    }

    /// <summary>
    /// The names count from 1, so place 0 is Image1 and the special place 10 is Image11.
    /// </summary>
    Image BadgeAt(int place) => strip.Content.Child<Image>($"Image{place + 1}");

    [Template("Prefabs/ui_createTroop")]
    static SceneObject Template()
    {
        var view = new settingTroopName();
        // Eleven badge buttons are made, spaced by BadgeStep from half a step in. The last starts
        // inactive and outside the content's width, until addShopTroopIcon gives it its picture
        // and room.
        var badges = Ui.Group("Content",
            view.m_selected = Ui.Image("selected", Theme.CardSelected).Sized(BadgeStep, 68).Anchor(Align.Left).Owner)
            .With(Enumerable.Range(0, CommonBadges + 1).Select(place =>
                Ui.ImageButton($"Image{place + 1}", TroopLooks.BadgePath(place + 1), () => view.keySelected(place))
                    .Sized(54, 54).Anchor(Align.Left, (place + 0.5f) * BadgeStep)
                    .Also(it => it.Owner.Active = place < CommonBadges)))
            .Sized(CommonBadges * BadgeStep, 0);
        return Ui.Canvas("ui_createTroop", view,
            Ui.Shade(),
            view.m_root = Ui.Dialog("Panel", Ui.Text("Name your troop", de: "Benennen Sie Ihre Truppe"), 700, 430, view.keyExit,
                Ui.Image("unit", Theme.Inset,
                    Showcase().Stretch(4),
                    view.m_icon = Ui.Image("icon").Sized(184, 138).Pin(Align.Top, 0, 2),
                    Ui.Image("badge").Box(8, 8, 48, 48),
                    Ui.Heading("Text", size: 16).Outlined().Dock(Align.Bottom, 24, gap: 4, margin: 6)).Box(26, 64, 240, 156),
                Section("name", "Name",
                    view.m_inputfield = Ui.TextField("InputField", Ui.Text("Type a name", de: "Namen eingeben"), LongestName)
                        .Box(14, 36, 372, 46).Also(field => field.Submitted = view.keyChange),
                    Action("btn_random", "dice", Ui.Text("Random name", de: "Zufälliger Name"), view.keyRdmName)
                        .Box(14, 94, 200, 46))
                    .Box(274, 64, 400, 156),
                Section("badges", Ui.Text("Badge", de: "Abzeichen"),
                    view.strip = Ui.Scroll("Scroll View", ScrollAxes.Horizontal, badges).Stretch(14, CaptionHeight, 14, 4))
                    .Box(26, 228, 648, 114),
                Ui.Button("btn_ok", Ui.Text("Confirm", de: "Bestätigen"), view.keyChange, Theme.PrimaryButton)
                    .Sized(200, 48).Pin(Align.Bottom, 0, 26)));
    }
}
