/*
 * Builds one canvas with the widgets of the kit, wired to each other so that they respond by hand
 * as well as in a picture. Most handlers report to the status heading through Say; the slider also
 * drives the bar, and the tabs mark themselves through Select. Build only returns the tree, and
 * the caller passes it to Templates.Instantiate, as the single shot here and the widgets command
 * do.
 */
using Kardovan.Engine;

namespace Kardovan.Tools.Screens;

/// <summary>Every widget of the kit on one screen, to look at after a change to the theme or the engine.</summary>
sealed class WidgetGallery : IScreens
{
    public IEnumerable<Shot> Shots() =>
        [new("kit_widgets", game => { Templates.Instantiate(Build); game.Step(); }) { Scene = null }];

    public static SceneObject Build()
    {
        // Made ahead of the canvas because the handlers below capture it and write to it.
        var status = Ui.Heading("status", Ui.Text("Ready", de: "Bereit")).Pin(Align.Right, -20, 2).Sized(400, 40)
            .Aligned(Align.Right);
        // The list exists before its tabs because their handlers refer to it. They read it only
        // when tapped, and by then it is full.
        var tabs = new List<Button>();
        tabs.AddRange(
            Enumerable.Range(0, 3).Select(i => Ui.Tab($"tab{i}", Ui.Text("Page ", de: "Seite ") + (i + 1), () => Select(i))));
        // Has to follow AddRange, since it looks up tabs[0], which an empty list does not have.
        Select(0);
        var bar = Ui.Bar("bar", Theme.Good, out var fill).Sized(260, 14);
        // Equals the value given to the slider further down, so that bar and slider agree before
        // the slider is first moved.
        fill.Fill = 0.6f;

        return Ui.Canvas("gallery",
            Ui.Backdrop("backdrop"),
            Ui.Panel("top", Theme.Bar, Ui.Row("tabs", 6, tabs).Pin(Align.Left, 12, 2), status).Dock(Align.Top, 56),
            Ui.Dialog("bg", Ui.Text("Controls", de: "Bedienelemente"), 430, 440, () => Say("close"),
                Ui.Column("controls", 9,
                    Ui.Label("markup", Ui.Text(
                        $"Text wraps, can be <b>bold</b> or {Theme.Gold.Mark("coloured")}, and shrinks until it fits its place.",
                        de: $"Text bricht um, ist <b>fett</b> oder {Theme.Gold.Mark("gefärbt")} und schrumpft, bis er hineinpaßt.")).Sized(380, 44),
                    Ui.Row("buttons", 8,
                        Ui.Button("plain", Ui.Text("Plain", de: "Gewöhnlich"), () => Say("plain")).Sized(120, 46),
                        Ui.Button("primary", "OK", () => Say("primary"), Theme.PrimaryButton).Sized(120, 46),
                        Ui.Button("danger", Ui.Text("Disband", de: "Truppe auflösen"), () => Say("danger"), Theme.DangerButton)
                            .Sized(120, 46)),
                    Ui.Row("icons", 8,
                        Ui.Button("disabled", Ui.Text("Locked", de: "Gesperrt"), () => Say("disabled"), Theme.PrimaryButton)
                            .Also(button => button.Interactable = false),
                        Ui.IconButton("round", "end_turn", () => Say("round"), 52, Theme.RoundDangerButton),
                        Ui.Icon("colour", "medal", 40),
                        Ui.Icon("grey", "medal", 40).Also(icon => icon.Greyed = true)),
                    Ui.Slider("slider", value => (fill.Fill, status.Text) = (value, $"{value:P0}"))
                        .Also(slider => slider.Value = 0.6f),
                    bar,
                    Ui.TextField("field", "Name").Also(field => field.Changed = Say),
                    Ui.TextField("secret", Ui.Text("Passphrase", de: "Kennwort")).Also(field => field.IsSecret = true))
                .Pin(Align.Top, 0, -Theme.TitleHeight)).At(-250, -28),
            Ui.Panel("well", Theme.Inset, Ui.Scroll("grid", ScrollAxes.Vertical, Ui.Grid("cells", 0, 8, Cards(30))).Stretch(8))
                .Sized(480, 300).At(225, 42),
            Ui.Panel("strip", Theme.Inset, Ui.Scroll("row", ScrollAxes.Horizontal, Ui.Row("cells", 8, Cards(12))).Stretch(8))
                .Sized(480, 128).At(225, -184));

        void Say(string text) => status.Text = text;

        // Goes over all tabs, so that marking one also unmarks the others. The page is an index
        // from 0, while the captions count from 1.
        void Select(int page) => tabs.ForEach(tab => tab.ShowSelected(tab == tabs[page]));

        // Each call makes new buttons, so the grid and the strip share none. Numbers start at 1:
        // card 2 has the selected look, even cards show armour and odd ones infantry. Twelve cards
        // of width 104 take at least 1248, far more than the 480 of the strip, so it has something
        // to scroll.
        IEnumerable<Button> Cards(int count) => Enumerable.Range(1, count).Select(i =>
            Ui.ImageButton($"card{i}", i == 2 ? Theme.CardSelected : Theme.Card, () => Say($"card {i}"),
                Ui.Icon("icon", i % 2 == 0 ? "armour" : "infantry", 48).At(0, 12),
                Ui.Heading("name", $"{i}").Dock(Align.Bottom, 26, gap: 6)).Sized(104, 96));
    }
}
