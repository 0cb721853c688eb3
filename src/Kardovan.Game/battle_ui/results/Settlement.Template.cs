/*
 * Lays out the victory screen in three columns under the verdict and the stars, with a line of
 * buttons below. The template creates the view first, because its builders store the panels that
 * Start later fills and slides in. Objects are found again by name, so a renamed part must also be
 * renamed in ShowOffer, ShowExtras, showStarAima or showTeach.
 */
using static BattleKit;

public partial class Settlement
{
    const float Top = 106, Height = 292, Step = ColumnWidth + ColumnGap;

    [Template("Prefabs/ui_Settlement")]
    static SceneObject Template()
    {
        // The left column adds up to Height: 184 for the report, twice 48 for the rewards and two
        // gaps of 6 make 292. Its lower edge is Top - Height = -186, level with the other columns.
        const float ButtonsY = -224, ReportHeight = 184, RewardHeight = 48;
        var view = new Settlement();
        // AllowChoices blocks input on the parent of the report panel, which is "bg", so a button
        // has to be inside "bg" to be locked with the rest. The hidden "teachImg" marks the first
        // offer's price button for showTeach, 6 wider on each side than its 116 by 44.
        return Ui.Canvas("ui_Settlement", view,
            Scenery(grey: false),
            Ui.Group("bg",
                Ui.Title("verdict", Ui.Text("VICTORY", de: "SIEG"), 44).Outlined().Sized(600, 58).At(0, 234),
                MissionLine().At(0, 196),
                StarSlot(1), StarSlot(2), StarSlot(3),
                view.Counts(ReportHeight).At(-Step, Top - ReportHeight / 2),
                view.m_moneybg = Reward("moneybg", "money", Ui.Text("Money", de: "Geld"))
                    .At(-Step, Top - Height + 1.5f * RewardHeight + 6),
                view.m_xunzhangbg = Reward("xunzhangbg", "medal", Ui.Text("Medals", de: "Medaillen"))
                    .At(-Step, Top - Height + RewardHeight / 2),
                view.Tasks(Ui.Text("Star tasks", de: "Sternaufgaben"), Height).At(0, Top - Height / 2),
                view.m_conscriptRoot = Column("conscriptRoot", Ui.Text("Conscript a troop", de: "Truppe rekrutieren"), Height,
                    Ui.Column("offers", 6, view.OfferCard(0), view.OfferCard(1)).At(0, -16)).At(Step, Top - Height / 2),
                Ui.Group("teachImg").Sized(128, 56).At(Step + 60, Top - Height / 2 + 17).Hidden(),
                view.m_root = view.Extras().Sized(440, 50).At(-Step - ColumnWidth / 2 + 220, ButtonsY),
                view.StaffButton().At(Step + ColumnWidth / 2 - 280, ButtonsY),
                view.MapButton().At(Step + ColumnWidth / 2 - 90, ButtonsY)));

        // The plus is a label of its own, so GrantMoney and GrantStars can set "Text" to the bare
        // number.
        static SceneObject Reward(string name, string icon, string caption) =>
            Ui.Panel(name, Theme.Plate,
                Amount(icon, Ui.Label("caption", caption, 17), 140, iconSize: 30).Pin(Align.Left, 26),
                Ui.Row("sum", 2, Ui.Title("plus", "+", 24).Auto(AutoSize.Width), Ui.Title("Text", size: 24).Auto(AutoSize.Width))
                    .Pin(Align.Right, -26))
            .Sized(ColumnWidth, RewardHeight).Owner;
    }

    /// <summary>
    /// Numbers 1 to 3 stand at x = -78, 0 and 78. The slots fill from the left in the order of
    /// earning, whichever tasks were met, and "anima" stays hidden until showStarAima plays it.
    /// </summary>
    static SceneObject StarSlot(int number) =>
        Ui.Icon($"star_{number}", "star_empty", 60).At((number - 2) * 78, 146)
            .With(Ui.Skeleton("anima", "skeletons/effects/star").Hidden()).Owner;

    /// <summary>
    /// The index counts from zero and the names from one: offer 0 owns "icon1", "btn1" and "Text1".
    /// ShowOffer decides which of the overlapping states is visible.
    /// </summary>
    SceneObject OfferCard(int idx) =>
        Ui.Image($"offer{idx + 1}", Theme.Inset,
            Showcase().Box(3, 3, 118, 102),
            Ui.Image($"icon{idx + 1}").Box(2, 8, 120, 92),
            Ui.Icon("nobody", "troop", 44).Tinted(Color.White.WithAlpha(0.15f)).Anchor(Align.Left, 62),
            Ui.Heading("name", size: 17).Box(126, 6, 124, 46),
            Ui.ImageButton($"btn{idx + 1}", Theme.PrimaryButton, () => keyConscript(idx),
                Ui.Icon("symbol", "medal", 28).Pin(Align.Left, 16),
                Ui.Heading($"Text{idx + 1}").Tinted(Theme.Ink).Stretch(44, 4, 12, 4))
                .Box(130, 56, 116, 44),
            Amount("check", Ui.Heading("caption", Ui.Text("Enlisted", de: "Rekrutiert"), 16).Tinted(Theme.Good), 110)
                .Named("enlisted")
                .Pin(Align.BottomRight, -8, 18))
        .Sized(ColumnWidth - 40, 108).Owner;

    /// <summary>
    /// The video button's label is kept in m_adsTime because Update rewrites it with the countdown
    /// or the free offer.
    /// </summary>
    SceneObject Extras() =>
        Ui.Row("root", 8,
            Action("Ads", "video", FreeOffer, keyADs).Sized(124, 50).With(MedalMark()).Also(button => m_adsTime = button.Label),
            Action("btn_FaceBookFollow", "follow", Ui.Text("Follow", de: "Folgen"), keyToFacebookWeb).Sized(124, 50)
                .With(MedalMark()),
            Action("btn_backup", "backup", Ui.Text("Back up", de: "Sichern"), keyBackUp).Sized(130, 50))
        .Fixed(Align.Left).Owner;

    static Image MedalMark() => Ui.Icon("Image", "medal", 26).Anchor(Align.TopRight, -8, -4);
}
