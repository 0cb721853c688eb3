/// <summary>Says that a mission needs more stars.</summary>
public class StarLimiteDialog : InfoDialog
{
    public Label m_numText = null!;
    public SceneObject m_root = null!;

    protected override SceneObject Panel => m_root;

    /// <summary>
    /// The name passed to Prefab.Open is the one in the Template attribute, spelling included, so
    /// the two must change together. The count is written once the panel is open and isn't
    /// refreshed later: Open(7, 12) shows "7/12".
    /// </summary>
    public static StarLimiteDialog Open(int stars, int needed) =>
        Prefab.Open<StarLimiteDialog>("starNumDailog").Also(dialog => dialog.m_numText.Text = $"{stars}/{needed}");

    [Template("Prefabs/starNumDailog")]
    static SceneObject Template()
    {
        // The view has to exist before the tree, since the shade and the button take its keyExit.
        // Its fields are set while the arguments are evaluated, so m_root and m_numText are filled
        // before Canvas is called.
        var view = new StarLimiteDialog();
        return Ui.Canvas("starNumDailog", view,
            Ui.Shade(view.keyExit),
            view.m_root = Ui.Dialog("root", Ui.Text("More stars needed", de: "Mehr Sterne nötig"), 460, 300, close: null,
                Ui.Row("stars", 10, Ui.Icon("star", "star", 52),
                    view.m_numText = Ui.Title("num", size: 36).Auto(AutoSize.Width)).At(0, 52),
                Ui.Label("Text", Ui.Text(
                    "Earn more stars in earlier missions, or on a higher difficulty, to open this one.",
                    de: "Holen Sie weitere Sterne in früheren Missionen, auch auf höherer Schwierigkeit, um diese zu öffnen."),
                    18)
                    .Dock(Align.Bottom, 84, 82, 32),
                Ui.Button("btnOk", "OK", view.keyExit, Theme.PrimaryButton).Pin(Align.Bottom, 0, 26)));
    }
}
