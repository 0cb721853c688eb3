/*
 * Shows one technology in a panel, where its research can be paid for or finished at once. keyTech
 * stores the chosen id in mCurTech and fills the panel; keyUpgrade and keyQuickFinish then act on
 * that id, so keyTech has to run first. Both charge medals through PayMedals, change PlayerData
 * and end with SaveAndRedraw. What the panel shows follows from the technology's state, which
 * updateTechPanel applies to the objects that PanelTemplate built, finding them by name.
 */
using static BattleKit;

// The panel of one technology, where its research is started or finished at once.
public partial class UI_TechView
{
    /// <summary>
    /// PanelExitWidths is a share of the screen's width, and ButtonOffset a distance from the
    /// panel's middle to either side.
    /// </summary>
    const float PanelDrop = 500, PanelExitSeconds = 0.3f, PanelExitWidths = 0.6f, ButtonOffset = 155;
    const float DoubleClickSeconds = 0.4f;

    /// <summary>The technology in the panel.</summary>
    int mCurTech = -1;

    SceneObject mUnlockPanel = null!;

    /// <summary>
    /// Usable only after keyTech, since mCurTech starts at -1. It is looked up afresh on each use
    /// and so follows the selection.
    /// </summary>
    TechData CurrentTech => GameData.mTechDatas[mCurTech];
    SceneObject Sheet => mUnlockPanel.Child("bg");

    public void keyTech(int idx)
    {
        AudioManager.Click();
        mCurTech = idx;
        // Input has to be switched on again because keyExitPanel switches it off.
        mUnlockPanel.Active = Sheet.TakesInput = true;
        Sheet.SlideIn(PanelDrop);
        updateTechPanel();
    }

    public void keyUpgrade()
    {
        AudioManager.Click();
        var tech = CurrentTech;
        // PayMedals is tested last because it takes the medals as it checks them. Before the money
        // test, it could charge for research that is then refused: with 50 money against a cost of
        // 80, the medals must stay untouched.
        if (StateOf(tech) == TechState.Running)
        {
            ShowToast(Global.TranslateToast("Please wait for the completion of the current unlock technology",
                "Bitte warten Sie, bis die aktuelle Technologie freigeschaltet ist"));
        }
        else if (PlayerData.Money < tech.m_costCash)
        {
            Prompts.LackOfMoney(ToMoneyShop);
        }
        else if (PayMedals(tech.m_costMedal))
        {
            PlayerData.Money -= tech.m_costCash;
            // The id is stored as a byte, so technology ids have to stay within 0 to 255.
            PlayerData.addUnlockingTeach((byte)mCurTech, PlayerData.ResearchClock, Side);
            // Follows both the payment and the new entry, so that they are saved together.
            SaveAndRedraw();

            // It takes the place of the button just pressed, and a double click must not spend medals.
            Sheet.Child("QuickFinish").PopIn().Delay(DoubleClickSeconds);
        }
    }

    public void keyQuickFinish()
    {
        AudioManager.Click();
        if (!PayMedals(CurrentTech.m_finishCost))
        {
            // PayMedals has already shown its toast by now; this prompt adds the way to the medal
            // shop.
            Prompts.LackOfMedals(ToXzShop);
            return;
        }
        PlayerData.removeUnlockingTeachAddTeach((byte)mCurTech, Side);
        SaveAndRedraw();
    }

    public void keyExitPanel()
    {
        AudioManager.Click();
        // Switched off before the slide, so that no button can be pressed on a panel that is
        // leaving. Only when the slide ends is the panel deactivated and its offset cleared, which
        // returns it to its resting place for the next opening.
        Sheet.TakesInput = false;
        Sheet.SlideOut(Screen.Width * PanelExitWidths, PanelExitSeconds).Eased(Ease.OutQuad)
            .OnComplete(() => (mUnlockPanel.Active, Sheet.Offset) = (false, default));
    }

    /// <summary>
    /// Takes the price only if the player can cover it; having exactly enough counts, so 5 medals
    /// pay a price of 5. Otherwise it shows a toast, leaves the medals alone and returns false.
    /// </summary>
    bool PayMedals(int price)
    {
        if (PlayerData.xuanzhang < price)
        {
            ShowToast(Prompts.NeedMoreMedals);
            return false;
        }
        PlayerData.xuanzhang -= price;
        return true;
    }

    void updateTechPanel()
    {
        var (tech, sheet) = (CurrentTech, Sheet);
        var state = StateOf(tech);
        sheet.SetText("name", tech.m_name);
        sheet.SetText("desBg/des", tech.m_describ);
        sheet.Child<Image>("icon").Path = tech.m_icon;
        // The base is looked up only for a locked technology: one that starts a page has a
        // negative m_baseId, for which there is no technology to name.
        sheet.SetText("desBg/needs", state != TechState.Locked ? ""
            : Ui.Text("Requires: ", de: "Benötigt: ") + GameData.mTechDatas[tech.m_baseId].m_name);
        sheet.Child<Label>("txtCash").Tinted(PlayerData.Money < tech.m_costCash ? Theme.Bad : Theme.Text).Text =
            $"{tech.m_costCash}";
        sheet.Child<Label>("Medalbg/txtMedal").Tinted(PlayerData.xuanzhang < tech.m_costMedal ? Theme.Bad : Theme.Text)
            .Text = $"{tech.m_costMedal}";
        sheet.SetText("Timebg/txtTime", getTime(tech.m_time));
        sheet.SetText("QuickFinish/txtMedal", tech.m_finishCost);

        // A locked technology shows its costs and the research button too, but the button can be
        // pressed only when the state is Available. The finish button has the same place in the
        // panel, which works because it appears only while research is running.
        sheet.Child("costs").Active = sheet.Child("upgrade").Active = state is TechState.Locked or TechState.Available;
        sheet.Child<Button>("upgrade").Interactable = state == TechState.Available;
        sheet.Child("LastTime").Active = sheet.Child("QuickFinish").Active = state == TechState.Running;
        sheet.Child("done").Active = state == TechState.Researched;
        // Once researched, the close button stands alone and is centred. Otherwise it moves 155 to
        // the left, to pair with the button 155 to the right.
        sheet.Child("exit").LocalX = state == TechState.Researched ? 0 : -ButtonOffset;
    }

    /// <summary>
    /// The dialog's title is renamed to name at the end, because updateTechPanel writes the
    /// technology's name there. LastTime and done fill the same box, and their states exclude each
    /// other. The finish button's label leaves 84 free on the right for the medal price, which
    /// takes 72 + 10.
    /// </summary>
    SceneObject PanelTemplate() => Ui.Group("unlockPanel",
        Ui.Shade(),
        Ui.Dialog("bg", "", 580, 360, close: null,
            Ui.Image("frame", Theme.Inset, Showcase().Stretch(4)).Box(26, 64, 132, 132),
            Ui.Image("icon").Box(42, 80, 100, 100),
            Ui.Image("desBg", Theme.Inset,
                Ui.Label("des", size: 20).Stretch(16, 26, 16, 26),
                Ui.Heading("needs", size: 16)
                    .Tinted(Theme.Bad).Dock(Align.Bottom, 24, gap: 6, margin: 12)).Box(166, 64, 388, 132),
            Ui.Row("costs", 9, Cost("Cashbg", "money", "txtCash"), Cost("Medalbg", "medal", "txtMedal"),
                Cost("Timebg", "clock", "txtTime"))
                .Pin(Align.Top, 0, -206),
            Ui.Image("LastTime", Theme.Inset,
                Ui.Icon("symbol", "clock", 34).Pin(Align.Left, 14),
                Ui.Bar("bar", Theme.Reach, out _).Sized(340, 18).Pin(Align.Left, 60),
                Ui.Heading("txtTime", size: 22).Sized(110, 32).Pin(Align.Right, -8)).Box(26, 206, 528, 60),
            Ui.Image("done", Theme.Inset, Ui.Row("line", 10,
                Ui.Icon("symbol", "check", 34),
                Ui.Heading("Text", Ui.Text("Researched", de: "Erforscht"), 22)
                    .Tinted(Theme.Good).Auto(AutoSize.Width))).Box(26, 206, 528, 60),
            Ui.Button("exit", Ui.Text("Close", de: "Schließen"), keyExitPanel).Sized(218, 50).Pin(Align.Bottom, 0, 28),
            Action("upgrade", "research", Ui.Text("Research", de: "Erforschen"), keyUpgrade, Theme.PrimaryButton)
                .Sized(218, 50).Pin(Align.Bottom, ButtonOffset, 28),
            Ui.Button("QuickFinish", Ui.Text("Finish now", de: "Abschließen"), keyQuickFinish, Theme.PrimaryButton)
                .Sized(218, 50).Pin(Align.Bottom, ButtonOffset, 28).Also(button => button.Label.Stretch(12, 4, 84, 4))
                .With(Amount("medal", Ui.Heading("txtMedal").Tinted(Theme.Ink), 72).Pin(Align.Right, -10)))
        .Also(sheet => sheet.Child("title").Name = "name"))
        .Stretch().Hidden();

    /// <summary>
    /// Three of these with the row's gaps of 9 come to 3 * 170 + 2 * 9 = 528, the width of the
    /// LastTime and done boxes that replace them.
    /// </summary>
    static Image Cost(string name, string icon, string label) =>
        Ui.Image(name, Theme.Inset, Amount(icon, Ui.Heading(label, size: 22), 138, iconSize: 34)).Sized(170, 60);
}
