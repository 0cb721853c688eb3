/// <summary>The dialog in which the adviser asks a favour of the player.</summary>
static class Appeal
{
    /// <summary>The panel "bg". <paramref name="emblem"/> stands above the text.</summary>
    public static SceneObject Template(string title, string text, EngineObject emblem, Button accept, Action decline) =>
        Ui.Dialog("bg", title, 620, 340, decline,
            Ui.Image("stage", Theme.Inset,
                BattleKit.Showcase().Stretch(3),
                Ui.Image("adviser", "texture/portraits/adviser_lh").Pin(Align.Bottom, 0, 3)).Box(22, 62, 206, 254),
            emblem.Anchor(Align.Top, 106, -104),
            Ui.Label("Text", text, 19).Box(244, 140, 344, 112),
            accept.Sized(170, 46).Pin(Align.Bottom, 17, 26),
            Ui.Button("btn_later", Ui.Text("Not now", de: "Nicht jetzt"), decline).Sized(170, 46).Pin(Align.Bottom, 197, 26));
}
