using static BattleKit;

/// <summary>A general's place in the grids of the headquarters and of the ranks view.</summary>
static class GeneralCell
{
    public const int Columns = 5;

    const int Strengths = 3;
    const float Width = 176, Height = 206;

    /// <summary>A scrolling grid for the cells.</summary>
    public static ScrollView Grid(out SceneObject root) =>
        Ui.Scroll("list", ScrollAxes.Vertical, root = Ui.Grid("Content", Columns, 10).Owner);

    /// <summary>A cell whose portrait, "Button", is passed to <paramref name="tapped"/> wherever the cell is tapped.</summary>
    public static SceneObject Make(generalData general, Action<Button> tapped)
    {
        var portrait = Ui.ImageButton("Button", general.m_icon, null).Box(7, 7, 125, 150);
        portrait.Clicked = () => tapped(portrait);
        var cell = Ui.ImageButton($"general_{general.m_idx}", Theme.Card, portrait.Clicked,
            portrait,
            Ui.Image("Image", general.m_flag).Box(138, 10, 30, 30),
            Ui.Column("strengths", 4, BestAbilities(general).Select(icon => Ui.Icon(icon, icon, 28)))
                .Pin(Align.TopRight, -9, -54),
            Ui.Icon("lock", "lock", 30).Box(12, 122, 30, 30),
            Ui.Image("insignia").Box(9, 117, 38, 38),
            Ui.Image("Image_gift").Box(90, 115, 40, 40).Hidden(),
            Ui.Heading("Text", general.m_name, 17).Dock(Align.Top, 24, gap: 157, margin: 6),
            Ui.Row("note", 4,
                Ui.Icon("medal", "medal", 20),
                Ui.Title("words", size: 15).Auto(AutoSize.Width)).Pin(Align.Bottom, 0, 6))
            .Sized(Width, Height).Owner;
        Refresh(cell, general);
        return cell;
    }

    /// <summary>Shows the rank of a general who is owned, and the way to one who is not.</summary>
    public static void Refresh(SceneObject cell, generalData general)
    {
        bool owned = PlayerData.m_Generals.ContainsKey(general.m_idx);
        int level = GeneralCard.LevelOf(general);
        cell.Get<Image>().Path = owned ? Theme.CardSelected : Theme.Card;
        cell.Child<Image>("Button").Color = owned ? Color.White : Color.Grey(0.7f);
        cell.Child("lock").Active = !owned;
        cell.Child<Image>("insignia").Path = owned ? GeneralCard.Insignia(level) : null;
        cell.Child("note/medal").Active = !owned && general.m_giftId < 0;
        cell.SetText("note/words", owned ? Global.junxianMingchen[level]
            : general.m_giftId < 0 ? general.Price
            : IsStarGift(general) ? Ui.Text("Star gift", de: "Sternprämie")
            : Ui.Text("Gift pack", de: "Geschenkpaket"));
    }

    /// <summary>Marks a general whom a pack or a star pass brings.</summary>
    public static void MarkGift(SceneObject cell, generalData general) =>
        cell.Child<Image>("Image_gift").Also(mark => mark.Owner.Active = general.m_giftId >= 0).Path = "texture/UI/"
            + (general.m_camp == Camp.Axis
                ? general.m_giftId == PlayerData.AxisStarPass ? "starGift/stargift_btn_axis" : "mission/map_12"
                : general.m_giftId == PlayerData.AlliesStarPass ? "starGift/stargift_btn_ally" : "mission/map_11");

    public static bool IsStarGift(generalData general) =>
        general.m_giftId is PlayerData.AxisStarPass or PlayerData.AlliesStarPass;

    /// <summary>Completes the last row; an empty grid gets one row.</summary>
    public static void FillUp(SceneObject grid)
    {
        while (grid.Children.Count == 0 || grid.Children.Count % Columns != 0)
            grid.With(Vacancy(Width, Height));
    }

    static IEnumerable<string> BestAbilities(generalData general) =>
        ClassNames.All.Select(name => name.Icon).Append("move")
            .Select((icon, ability) => (icon, stars: general.AbilityAt(ability, general.m_maxjunxian - 1)))
            .Where(it => it.stars > 0).OrderByDescending(it => it.stars).Take(Strengths).Select(it => it.icon);
}
