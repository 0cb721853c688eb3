/// <summary>What the player sees when the game cannot start.</summary>
static class StartUpFaultView
{
    /// <summary>
    /// Leaves quitting as the only way on: the dialog gets no close action, its button calls
    /// App.Quit, and the back key quits too because StartUpFault is set before this call. The
    /// fault's markup is off, so symbols in a table's message show literally.
    /// </summary>
    public static void Show(string fault) => Templates.Instantiate(() => Ui.Canvas("startUpFault",
        Ui.Backdrop("backdrop"),
        Ui.Dialog("bg", Ui.Text("The game cannot start", de: "Das Spiel kann nicht starten"), 680, 340, close: null,
            Ui.Label("Text", Ui.Text(
                "One of the game's files is damaged. Your saved game has not been touched.",
                de: "Eine Datei des Spiels ist beschädigt. Ihr Spielstand wurde nicht verändert."), 18)
                .Dock(Align.Top, 48, Theme.TitleHeight, 32),
            Ui.Image("fault", Theme.Inset,
                Ui.Label("detail", fault).Tinted(Theme.Bad).Stretch(14).Also(label => label.Markup = false))
                    .Stretch(32, 114, 32, 88),
            Ui.Button("btnQuit", Ui.Text("Quit", de: "Beenden"), App.Quit).Pin(Align.Bottom, 0, 26))));
}
