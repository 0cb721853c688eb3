/*
 * Builds the dialog's object tree: a frame with the medal count and a scrolling grid, and a
 * sliding card with three footer buttons. Template creates the GeneralSelected first, so its
 * fields and handlers can be wired while the tree grows. Cell makes one blank grid entry, which
 * updateList instantiates through m_listCell for generals and fillers alike. The class's other
 * methods find objects by the names given here, such as "Button2" or "Image/price", so a name has
 * to change in both places.
 */
using static BattleKit;

public partial class GeneralSelected
{
    readonly Func<SceneObject> m_listCell = Cell;

    [Template("Prefabs/ui_dialog_generalselected")]
    static SceneObject Template()
    {
        var view = new GeneralSelected();
        return Ui.Canvas("ui_dialog_generalselected", view,
            Ui.Shade(),
            view.m_viewRoot = Ui.Dialog("viewRoot", Ui.Text("Choose a general", de: "General wählen"), 720, 462, view.keyExit,
                Amount("medal", Ui.Heading("medals"), 110).Pin(Align.TopLeft, 44, -18),
                Ui.Image("shelf", Theme.Inset,
                    Ui.Scroll("list", ScrollAxes.Vertical, view.m_cellRoot = Ui.Grid("cellRoot", 4, 8).Owner).Stretch(8))
                    .Stretch(22, 62, 22, 22)),
            view.m_General_detail = SlidingPanel.Template("General_detail",
                GeneralCard.Template(view.keyExitGeneralDeltail, view.keyskillDown, view.keySkillUp, footerHeight: 48,
                    Ui.ImageButton("Button", Theme.PrimaryButton, view.keyBuyGeneral, Ui.Row("line", 8,
                        Ui.Heading("caption", Ui.Text("Recruit", de: "Anwerben"), 18).Tinted(Theme.Ink).Auto(AutoSize.Width),
                        Ui.Icon("symbol", "medal"),
                        Ui.Heading("Text").Tinted(Theme.Ink).Auto(AutoSize.Width))).Sized(220, 48),
                    Action("Buttonbuy", "gift", "Buy", view.OpenStarGifts).Sized(220, 48),
                    Action("Button2", "check", Ui.Text("Take command", de: "Einsetzen"), null, Theme.PrimaryButton)
                        .Sized(220, 48))));
    }

    /// <summary>
    /// The button has no handler yet; AddCell sets it for each general. "Image" and "Imageused"
    /// start hidden because AddForSale shows the first and AddOwned the second, for a general
    /// already in use.
    /// </summary>
    static SceneObject Cell() =>
        Ui.Image("cell", Pictures + "bg_1",
            Ui.ImageButton("Button", Theme.Card, null,
                Ui.Image("portrait").Sized(90, 108).Pin(Align.Top, 0, -8),
                Ui.Image("flag").Box(12, 8, 26, 26),
                Ui.Heading("Text", size: 16).Dock(Align.Top, 22, gap: 117, margin: 6),
                Caption("").Named("rank").Aligned(Align.Center).Tinted(Theme.Gold).Dock(Align.Bottom, 22, gap: 7, margin: 6),
                Ui.Row("Image", 4, Ui.Icon("medal", "medal", 22), Ui.Title("price", size: 17).Auto(AutoSize.Width))
                    .Pin(Align.Bottom, 0, 7).Hidden(),
                Ui.Image("Image_gift").Sized(40, 40).Pin(Align.TopRight, -4, -4)).Stretch(),
            Ui.Image("Imageused", Theme.DangerButton, Ui.Heading("Text", Global.TranslateToast("Used", "Wird benutzt"), 16)
                .Stretch(4))
                .Sized(120, 30).At(0, -14).Hidden())
        .Sized(154, 168).Owner;
}
