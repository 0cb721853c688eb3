/// <summary>A page of help on troops.</summary>
public class troopHelp : InfoDialog
{
    public SceneObject m_bg = null!;

    /// <summary>
    /// Hands the base class the dialog box alone, not the canvas with its shade.
    /// </summary>
    protected override SceneObject Panel => m_bg;

    [Template("Prefabs/troopHelp")]
    static SceneObject Template()
    {
        // Created first because the shade and the dialog's close button both take its keyExit;
        // m_bg is set while Canvas's arguments are evaluated. The texts are fixed, so nothing has
        // to be filled in after opening.
        var view = new troopHelp();
        return Ui.Canvas("troopHelp", view,
            Ui.Shade(view.keyExit),
            view.m_bg = Ui.Dialog("bg", Ui.Text("Troops", de: "Truppen"), 560, 340, view.keyExit,
                Ui.Column("points", 8,
                    Point("troop", "Take up to three of your troops into a mission as support.",
                        de: "Nehmen Sie bis zu drei Ihrer Truppen als Unterstützung in eine Mission mit."),
                    Point("experience", "A troop keeps its experience, and its losses, from one battle to the next.",
                        de: "Eine Truppe behält ihre Erfahrung und ihre Verluste von einer Schlacht zur nächsten."),
                    Point("money", "Money restores a troop's strength and raises its level.",
                        de: "Mit Geld füllen Sie eine Truppe wieder auf und erhöhen ihre Stufe.")).At(0, -20)));

        // The icon covers 16 to 60 from the left and the text starts at 76, clear of it. Three
        // rows of 76 with gaps of 8 take 244 of the dialog's 340; a fourth would need 328.
        static Image Point(string icon, string text, string de) => Ui.Image("point", Theme.Inset,
            Ui.Icon("icon", icon, 44).Pin(Align.Left, 16),
            Ui.Label("Text", Ui.Text(text, de), 18).Aligned(Align.Left).Stretch(76, 4, 12, 4)).Sized(500, 76);
    }
}
