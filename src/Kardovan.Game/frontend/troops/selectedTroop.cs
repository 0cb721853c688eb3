/*
 * Shows one row per troop of the current campaign and reports the player's choice through a
 * callback. Start sorts the troops and builds the rows, and RowOf decides from the state of each
 * troop whether its button selects it, asks for recovery, is disabled or is hidden. Both kinds of
 * choice pass through Report, which calls back and then closes the dialog; leaving by keyExit
 * reports nothing.
 */
using static BattleKit;

/// <summary>Lists the campaign's troops, so that the player can put one into a support slot.</summary>
public class selectedTroop : SlidingDialog
{
    /// <summary>Reported in place of a troop's id when the player wants to restore a wrecked one.</summary>
    public const int Recovery = -1;

    const int FewestRows = 4;
    const float RowWidth = 640, RowHeight = 84;

    public delegate void cellSelected(int idx);

    /// <summary>Told of the choice, once, before the dialog closes.</summary>
    public cellSelected? m_selectedCallback;

    SceneObject m_rootBg = null!, m_cellRoot = null!;
    readonly Func<SceneObject> m_cell = Row;

    protected override SceneObject Panel => m_rootBg;

    public void keySelected(troopData td) => Report(td.m_idx);

    public void keyExit()
    {
        AudioManager.Click();
        Close();
    }

    protected override void Start()
    {
        base.Start();
        // Sorts the player's own list in place, so the new order outlasts this dialog. It is done
        // before the campaign's troops are read; troops with equal SortIdx may come out in either
        // order.
        PlayerData.m_troopDatas.Sort((a, b) => a.SortIdx - b.SortIdx);
        foreach (var troop in Campaign.Current.Troops)
            m_cellRoot.With(RowOf(troop));
        // Has to be decided before the blank rows are added, as these are children too and would
        // hide the message.
        m_rootBg.Child("none").Active = m_cellRoot.Children.Count == 0;
        for (int row = PlayerData.m_troopDatas.Count; row < FewestRows; row++)
            m_cellRoot.With(Vacancy(RowWidth, RowHeight));
    }

    void Report(int choice)
    {
        // A second press while the dialog slides away would otherwise report another choice.
        if (IsClosing)
            return;
        m_selectedCallback?.Invoke(choice);
        // The callback runs first, while the dialog still exists; keyExit adds the click sound and
        // starts the closing.
        keyExit();
    }

    SceneObject RowOf(troopData troop)
    {
        var row = m_cell();
        row.Child<Image>("icon").Path = troop.Badge();
        row.SetText("Text_name", troop.m_name);
        // Levels count from 0 in the data and from 1 on the screen.
        row.SetText("Text_lv", $"LV.{troop.Level2 + 1}");
        row.Child<Image>("strength/fill").ShowStrength(troop);
        row.Child<Image>("troopbg/icon").Path = troop.Unit().mIcon;
        row.SetText("troopbg/Text", troop.Unit().mName);

        var button = row.Child<Button>("Button");
        // The first case that fits wins. A troop already committed to a mission loses its button
        // and shows the marker and the mission instead, even if it is also wrecked.
        if (PlayerData.getUsedToopData(troop.m_idx) is { } used)
        {
            button.Owner.Active = false;
            row.Child<Image>("used_img").Path = used.Marker();
            row.SetText("Text", used.Describe("\n"));
        }
        else if (Global.m_troopIdxInGame.Contains(troop.m_idx))
        {
            // A troop already in the battle keeps its button, greyed out of use and without a
            // handler.
            button.Interactable = false;
        }
        else if (troop.m_hp_pecent <= 0)
        {
            (button.Image.Path, button.Label.Color) = (Theme.DangerButton, Theme.Text);
            (button.Label.Text, button.Clicked) = (Global.TranslateToast("Recovery", "Reparatur"), () => Report(Recovery));
        }
        else
        {
            // Reached only by a troop that is uncommitted, not in the battle and has strength
            // left.
            button.Clicked = () => keySelected(troop);
        }
        return row;
    }

    /// <summary>
    /// The button and the text at the right edge share one place: the text and used_img are filled
    /// only for a committed troop, whose button is hidden. The button has no handler until RowOf
    /// gives it one.
    /// </summary>
    static SceneObject Row() =>
        Ui.Image("troop", Theme.Card,
            Ui.Image("icon").Sized(56, 56).Pin(Align.Left, 12),
            TroopLooks.NameLabel("Text_name", 20).Box(76, 12, 170, 30),
            Ui.Title("Text_lv", size: 15).Aligned(Align.Left).Box(76, 46, 46, 22),
            Ui.Bar("strength", Theme.Good, out _).Box(122, 51, 116, 12),
            Ui.Image("troopbg", Theme.Inset,
                Ui.Image("icon").Sized(96, 72).Pin(Align.Left, 2),
                Ui.Label("Text").Aligned(Align.Left).Stretch(100, 4, 6, 4)).Sized(218, 70).Pin(Align.Left, 252),
            Ui.Button("Button", Ui.Text("Select", de: "Wählen"), null, Theme.PrimaryButton).Sized(140, 46).Pin(Align.Right, -15),
            Ui.Image("used_img").Sized(28, 33).Pin(Align.Left, 475),
            Ui.Label("Text", size: 15).Tinted(Theme.Gold).Sized(130, 64).Pin(Align.Right, -6))
        .Sized(RowWidth, RowHeight).Owner;

    [Template("Prefabs/ui_troopSelected_dialog")]
    static SceneObject Template()
    {
        // Created before the scene, since the dialog's exit handler and the fields for its root
        // and list belong to it.
        var view = new selectedTroop();
        return Ui.Canvas("ui_troopSelected_dialog", view,
            Ui.Shade(),
            view.m_rootBg = Ui.Dialog("bg", Ui.Text("Support troops", de: "Unterstützungstruppen"), 700, 450, view.keyExit,
                Ui.Scroll("list", ScrollAxes.Vertical, view.m_cellRoot = Ui.Column("Content", 6).Owner).Stretch(27, 66, 19, 28),
                Ui.Label("none", Ui.Text("You have no troops in this campaign yet.\nConscript a unit after a victory.",
                    de: "Sie haben in diesem Feldzug noch keine Truppen.\nVerpflichten Sie nach einem Sieg eine Einheit."), 18)
                    .Sized(560, 60).At(0, 27)));
    }
}
