/*
 * Builds the scene of the unit type dialog: a medal count, one tab per unit class and a scrolling
 * grid that starts out empty. Template ties the tabs and the exit to a new view object and keeps
 * the root, the grid and the medal label in its fields. Cell is the pattern for one unit type,
 * called by updateCells for each entry of the chosen tab.
 */
using static BattleKit;

namespace qvlUI;

public partial class dialog_troopList
{
    /// <summary>
    /// Also the size of the blank cells that fill up the last row, so that they line up with the
    /// real ones.
    /// </summary>
    const float CellWidth = 268, CellHeight = 160;

    SceneObject m_root = null!, m_cellRoot = null!;
    Label medals = null!;
    readonly Func<piecesData, SceneObject> m_cellprefab = Cell;

    /// <summary>
    /// Holds only what depends on the unit type. The three buttons lie on the same spot and have no
    /// handlers yet; ShowState activates one of them, connects them and fills in the level for the
    /// troop concerned.
    /// </summary>
    static SceneObject Cell(piecesData unit) =>
        Ui.Image($"unit_{unit.mIdx}", Theme.Card,
            Showcase().Box(6, 32, 160, 122).Tinted(Color.White.WithAlpha(0.6f)),
            Ui.Image("icon", unit.mIcon).Box(4, 26, 164, 123),
            Ui.Heading("Text", unit.mName, 18).Aligned(Align.Left).Box(12, 5, 202, 26),
            Ui.Title("level", size: 15).Aligned(Align.Right).Box(212, 7, 46, 22),
            Ui.Column("figures", 1,
                Amount("attack", Ui.Label("value", unit.mDamage.Figure()), 76, 22),
                Amount("defence", Ui.Label("value", unit.mDefense.Figure()), 76, 22),
                Amount("health", Ui.Label("value", unit.mHp.Figure()), 76, 22)).Pin(Align.TopRight, -14, -36),
            CellButton(Ui.Button("btnon", "", null)),
            CellButton(PriceButton("btnbuy", "medal", null).Also(button => button.Label.Text = $"{unit.ConscriptionPrice}")),
            CellButton(Ui.IconButton("btnLock", "lock", null, 40)))
        .Sized(CellWidth, CellHeight).Owner;

    static Button CellButton(Button button)
    {
        // The label is looked up with a test because a button may have none, in which case only
        // size and place are set.
        if (button.Owner.InChildren<Label>() is { } label)
            label.FontSize = 17;
        return button.Sized(116, 40).Pin(Align.BottomRight, -8, 8);
    }

    [Template("Prefabs/ui_dialog_trooplist")]
    static SceneObject Template()
    {
        var view = new dialog_troopList();
        return Ui.Canvas("ui_dialog_trooplist", view,
            Ui.Shade(),
            view.m_root = Ui.Dialog("root", Ui.Text("Unit type", de: "Einheitentyp"), 880, 500, view.keyExit,
                Amount("medal", view.medals = Ui.Heading("medals", size: 18), 110).Box(62, 18, 110, 26),
                Ui.Row("tabs", 4, ClassNames.All.Select((arm, tab) =>
                    IconTab($"btn_page{tab}", arm.Icon, arm.Name, () => view.keySelectedType(tab))
                        .Sized(161, 42))).Pin(Align.Top, 0, -60),
                Ui.Scroll("list", ScrollAxes.Vertical, view.m_cellRoot = Ui.Grid("Content", Columns, 8).Owner)
                    .Stretch(28, 110, 18, 26)));
    }
}
