/// <summary>The two volumes and the grid switch, as the main menu's settings and the battle's pause panel offer them.</summary>
public sealed class OptionRows : Component
{
    /// <summary>A slider reports every frame of a drag; its clicks keep this many seconds apart.</summary>
    const float ClickGap = 0.15f;

    Tween? lastClick;

    /// <summary>The handlers apply a change; the rows click and redraw by themselves.</summary>
    public static OptionRows Template(Action<float> soundVolume, Action<float> musicVolume, Action toggleGrid)
    {
        var rows = new OptionRows();
        Ui.Image("options", Theme.Inset, rows,
            Ui.Column("rows", 6,
                Row("sound", Ui.Text("Sound", de: "Geräusche"), Ui.Slider("Slider_sound", soundVolume + rows.ClickSlider)),
                Row("music", Ui.Text("Music", de: "Musik"), Ui.Slider("Slider_music", musicVolume + rows.ClickSlider)),
                Row("grid", Ui.Text("Hexagon grid", de: "Feldraster"),
                    Ui.ImageButton("btn_grid", SwitchPicture(false), toggleGrid + AudioManager.Click + rows.Refresh))));
        return rows;
    }

    public void Refresh()
    {
        Owner.Child<Slider>("Slider_sound").Value = AudioManager.m_soundVolume;
        Owner.Child<Slider>("Slider_music").Value = AudioManager.m_musicVolume;
        Owner.Child<Image>("btn_grid").Path = SwitchPicture(PlayerData.m_showGrid);
    }

    void ClickSlider(float _)
    {
        if (lastClick is { IsDone: false })
            return;
        lastClick = this.Pause(ClickGap);
        AudioManager.Click();
    }

    static string SwitchPicture(bool on) => $"texture/UI/{Global.mResRoottPath}battle/pause_{(on ? "on" : "off")}";

    static SceneObject Row(string icon, string caption, Component control) =>
        Ui.Group("option",
            Ui.Icon("symbol", icon, 30).Pin(Align.Left),
            Ui.Heading("caption", caption, 18).Aligned(Align.Left).Sized(125, 30).Pin(Align.Left, 35),
            control.Pin(Align.Right))
        .Sized(424, 44);
}
