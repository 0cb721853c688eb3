/*
 * Builds the dialog of a general and fills it for a given rank. Template lays out the named parts
 * once and hands skill presses to the screen's own handlers, which are to lead to ExplainSkill and
 * HideSkill. Show then looks the parts up by name, so a name changed in the layout must change
 * there too. Show also keeps the general and the level that ExplainSkill reads, so it has to run
 * first. Levels count from 0 throughout.
 */
using static BattleKit;

/// <summary>
/// A general as every screen draws him: portrait, rank, abilities and skills, above a footer of the screen's own.
/// </summary>
public sealed class GeneralCard : Component
{
    /// <summary>
    /// An ability above six stars still shows six. The preview level 9 reads as "LV.10" on the
    /// skill buttons.
    /// </summary>
    const int MostStars = 6, Skills = 4, PackPreviewLevel = 9;
    /// <summary>
    /// Wide is what the right column has left: 720 - 274 - 22 = 424.
    /// </summary>
    const float Width = 720, BodyHeight = 392, Left = 22, Right = 274, Wide = Width - Right - Left;

    /// <summary>
    /// Null until the first Show.
    /// </summary>
    generalData general = null!;
    int level;

    /// <summary>Explains a skill while its button is held.</summary>
    SceneObject m_skillmsg = null!;

    /// <summary>The player's own rank for a general; for one not owned, the rank that he would come with.</summary>
    public static int LevelOf(generalData general) =>
        PlayerData.m_Generals.TryGetValue(general.m_idx, out var owned) ? owned.Level
        : general.m_giftId is < 0 or PlayerData.AxisStarPass or PlayerData.AlliesStarPass ? 0
        : PackPreviewLevel;

    public static string Insignia(int level) => $"texture/UI/skill/junxian_{level}";

    /// <summary>The card's dialog "bg". The footer's parts are placed in a strip of that height at its bottom.</summary>
    public static SceneObject Template(
        Action close, Action<int> skillDown, Action<int> skillUp, float footerHeight, params IEnumerable<EngineObject?> footer)
    {
        // Made before the layout, because the layout stores the skill note in it.
        var card = new GeneralCard();
        // The boxes end at 62 + 322 = 278 + 106 = 384, within BodyHeight; the last 22 is the gap
        // under the footer. The skill note ends at 194 + 84 = 278, where the skill section begins,
        // so it covers abilities and not the held button.
        return Ui.Dialog("bg", "General", Width, BodyHeight + footerHeight + 22, close, card,
            Ui.Image("iconbg", Theme.Inset,
                Ui.Image("Image").Sized(150, 180).Pin(Align.Top, 0, -10),
                Ui.Image("flag").Box(7, 10, 34, 34),
                Ui.Image("junxianicon").Sized(42, 42).Pin(Align.TopRight, -3, -8),
                Ui.Heading("Text", size: 21).Dock(Align.Top, 28, gap: 194, margin: 8),
                Ui.Title("Text_junxian", size: 16).Dock(Align.Top, 22, gap: 221, margin: 8),
                Ui.Label("about", size: 15).Tinted(Theme.Muted).Stretch(12, 246, 12, 6))
                .Box(Left, 62, Right - Left - 8, 322),
            Section("abilities", Ui.Text("Abilities", de: "Fähigkeiten"),
                AbilityRows(spacing: 2).At(0, -10))
                .Box(Right, 62, Wide, 208),
            Section("skills", Ui.Text("Skills (hold to read)", de: "Fertigkeiten (zum Lesen gedrückt halten)"),
                Ui.Row("slots", 40, Enumerable.Range(0, Skills).Select(slot => SkillButton(slot, skillDown, skillUp))).At(0, -4))
                .Box(Right, 278, Wide, 106),
            card.m_skillmsg = Ui.Image("skillPanel", Theme.Bubble,
                Ui.Label("Text", size: 18).Tinted(Theme.Ink).Stretch(16, 8, 16, 8))
                .Box(Right + 8, 194, Wide - 16, 84).Hidden().Owner,
            Ui.Group("footer", footer).Dock(Align.Bottom, footerHeight, gap: 22, margin: Left));
    }

    /// <summary>A row of stars for each ability, which <see cref="ShowAbilities"/> lights.</summary>
    public static StackLayout AbilityRows(float spacing) => Ui.Column("rows", spacing,
        ClassNames.All.Append((Icon: "move", Name: StatNames.Move))
            .Select((ability, row) => Ability(row + 1, ability.Icon, ability.Name)));

    /// <summary>
    /// Works on any panel that holds AbilityRows. Abilities count from 0 in the order of ClassNames
    /// with movement last, but the rows from 1, so ability 0 is "Image1".
    /// </summary>
    public static void ShowAbilities(SceneObject panel, generalData general, int level)
    {
        for (int ability = 0; ability < general.m_Ability.Length; ability++)
        {
            // With 4 stars, star0 to star3 are lit and the sockets of the other two show empty.
            for (int star = 0; star < MostStars; star++)
                panel.Child($"Image{ability + 1}/star{star}").Active = star < general.AbilityAt(ability, level);
        }
    }

    public void Show(generalData shown, int atLevel)
    {
        (general, level) = (shown, atLevel);
        Owner.Child<Image>("iconbg/Image").Path = general.m_icon;
        Owner.Child<Image>("iconbg/flag").Path = general.m_flag;
        Owner.Child<Image>("iconbg/junxianicon").Path = Insignia(level);
        Owner.SetText("iconbg/Text", general.m_name);
        Owner.SetText("iconbg/Text_junxian", Global.junxianMingchen[level]);
        Owner.SetText("iconbg/about", general.m_describ);
        ShowAbilities(Owner, general, level);
        foreach (var (slot, id) in general.skillidx.Index())
        {
            // A negative id marks an empty slot, whose button is hidden and so cannot ask for an
            // explanation.
            var button = Owner.Child($"btnskill_{slot}");
            button.Active = id >= 0;
            button.Get<Image>().Path = id >= 0 ? GameData.m_skillData[id].m_icon : null;
            button.SetText("Text", $"LV.{level + 1}");
        }
        // A note still open would describe the general shown before.
        HideSkill();
    }

    /// <summary>
    /// The slot must hold a skill, since its id is used as an index.
    /// </summary>
    public void ExplainSkill(int slot)
    {
        var skill = GameData.m_skillData[general.skillidx[slot]];
        // A base below 1 is a share and is shown in percent: base 0.1 and step 0.02 at level 3
        // give 16. Base 5 and step 1 give 8. The base alone decides, even if the sum passes 1.
        float value = (skill.m_baseValue + level * skill.m_valueCoe) * (skill.m_baseValue < 1 ? 100 : 1);
        m_skillmsg.SetText("Text", skill.m_describ.Replace("%A", value.Figure()));
        m_skillmsg.Active = true;
    }

    public void HideSkill() => m_skillmsg.Active = false;

    /// <summary>
    /// Each star lies in a socket of its own, so hiding the star uncovers the empty one.
    /// </summary>
    static SceneObject Ability(int row, string icon, string caption) =>
        Amount(icon, Ui.Label("caption", caption), Wide - 48).Named($"Image{row}").With(
            Ui.Row("stars", 8, Enumerable.Range(0, MostStars).Select(star =>
                Ui.Icon("socket", "star_empty", 24).With(Ui.Icon($"star{star}", "star", 24)))).Pin(Align.Right));

    static Image SkillButton(int slot, Action<int> down, Action<int> up) =>
        Ui.Panel($"btnskill_{slot}", "", new CustomButton(() => down(slot), () => up(slot)),
            Ui.Heading("Text", size: 14).Outlined().Pin(Align.Bottom, 0, -18).Sized(56, 18)).Sized(52, 52);
}
