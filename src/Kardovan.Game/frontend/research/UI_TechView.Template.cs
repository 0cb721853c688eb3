/*
 * Builds the scene of the research view: a tab for each page, one drawn technology tree per page
 * inside a single horizontal scroller, the bar with exit and currencies, and the unlock panel.
 * Template creates the view object first, because the click handlers and Cell are bound to it, and
 * then stores in its fields the objects that later refreshes work on. Cell gives a technology the
 * marks of all its states at once, and updateContent shows the one that fits. The refresh code
 * finds children by the names given here, so a rename has to be made on both sides.
 */
using static BattleKit;

public partial class UI_TechView
{
    readonly string m_bgAxis = Campaign.Axis.Flag(), m_bgAlines = Campaign.Allies.Flag();

    SceneObject mCanvas = null!, mContent = null!;
    SceneObject[] m_TeachGroup = [];
    CurrencyBar currency = null!;

    /// <summary>A unit of the side that stands for a page: one for each class, then a town for the home front.</summary>
    static string SubjectPicture(int page) => GameData.mPiecesData.Values.Where(piece => page < ClassNames.All.Length
            ? (int)piece.mType.Class() == page && piece.m_camp == Side && piece.m_canTroopViewShow == 0
            : piece.mType == pieces_type.pieces_type_town)
        .OrderBy(piece => piece.mCoastMoney).LastOrDefault().mIcon;

    /// <summary>
    /// Name, picture and costs are fixed when the cell is built; the check, the lock, the price and
    /// the countdown share the cell, and updateContent leaves just one of the four active. The
    /// medal line is made only for a technology that costs medals.
    /// </summary>
    SceneObject Cell(TechData tech) => Ui.Group($"tech_{tech.m_id}",
        Ui.ImageButton("bg", Theme.Card, () => keyTech(tech.m_id)).Stretch(),
        Ui.Image("Image", tech.m_icon).Box(8, 8, 56, 56),
        Ui.Heading("Text", tech.m_name, 16).Dock(Align.Bottom, 26, gap: 5, margin: 6),
        Ui.Icon("flag", "check", 38).Box(90, 17, 38, 38),
        Ui.Icon("lock", "lock", 30).Tinted(Color.White.WithAlpha(0.6f)).Box(94, 21, 30, 30),
        Ui.Column("price", 3,
            Amount("money", Ui.Heading("cash", $"{tech.m_costCash}", 15), 80, iconSize: 21),
            tech.m_costMedal > 0 ? Amount("medal", Ui.Heading("medals", $"{tech.m_costMedal}", 15), 80, iconSize: 21) : null)
            .Anchor(Align.TopLeft, 110, -36),
        Ui.Group("LastTime",
            Ui.Heading("txtTime", size: 17).Tinted(Theme.Reach).Dock(Align.Top, 26),
            Ui.Bar("bar", Theme.Reach, out _).Dock(Align.Bottom, 12)).Box(70, 13, 76, 42));

    [Template("Prefabs/ui_TechView")]
    static SceneObject Template()
    {
        var view = new UI_TechView();
        // The cells of a page have to be its direct children and follow the order of
        // GameData.mTechDatas, since Cells pairs the two by position alone.
        view.m_TeachGroup = [.. TechTree.Pages().Select(tree => tree.Draw(view.Cell))];
        // Tabs beyond the number of drawn trees are cut off, so that no tab leads to a page
        // without a tree.
        var subjects = ClassNames.All.Append((Icon: "fort", Name: Ui.Text("Home front", de: "Heimatfront")))
            .Take(view.m_TeachGroup.Length);
        // The pages share one scroller, so the content takes the width of the widest; Max throws
        // if there is no page at all.
        view.mContent = Ui.Group("Content", view.m_TeachGroup).Sized(view.m_TeachGroup.Max(page => page.Width), 0);
        return view.mCanvas = Ui.Canvas("ui_TechView", view,
            MenuFrame.Scenery(shade: 0.4f),
            MenuFrame.Page("page",
                Ui.Row("bg", 6, subjects.Select((subject, page) =>
                    IconTab($"btn_page{page}", subject.Icon, subject.Name, () => view.keyType(page)).Sized(151, 40)
                        .With(Ui.Icon("busy", "clock", 20).Anchor(Align.TopRight, -10, -8)))).Pin(Align.Top),
                Ui.Image("board", Theme.Plate,
                    Ui.Group("paper", new Blueprint()).Stretch(5),
                    Ui.Image("flag").Box(52, 18, 44, 44),
                    Ui.Title("tally", size: 22).Box(16, 64, 116, 30),
                    Ui.Label("caption", Ui.Text("researched", de: "erforscht"), 15).Tinted(Theme.Muted).Box(16, 92, 116, 22),
                    Ui.Image("subject").Sized(168, 126).Pin(Align.BottomLeft, 10, 10),
                    Ui.Scroll("trees", ScrollAxes.Horizontal, view.mContent).Stretch(16, 14, 16, 6)).Stretch(0, 46, 0, 0)),
            MenuFrame.Bar(Ui.Text("Research", de: "Forschung"), view.keyExit, [],
                [view.currency = CurrencyBar.Template(view.ToMoneyShop, view.ToXzShop)]),
            view.mUnlockPanel = view.PanelTemplate());
    }

    /// <summary>Squared drawing paper.</summary>
    sealed class Blueprint : Graphic
    {
        const float Square = 20;
        const int HeavyEvery = 5;

        protected override void Draw(Painter painter)
        {
            var paper = Owner.Rect;
            painter.Fill(paper, Color.Hex(0x1b3446));
            // One counter serves both directions and runs to the longer side, while the two tests
            // below stop each direction at its own edge. On paper 100 wide and 50 high it reaches
            // 4: upright lines at 20, 40, 60 and 80, level ones at 20 and 40 only.
            for (int line = 1; line * Square < MathF.Max(paper.Width, paper.Height); line++)
            {
                var ink = Theme.Reach.WithAlpha(line % HeavyEvery == 0 ? 0.14f : 0.06f);
                var (x, y) = (paper.Min.X + line * Square, paper.Max.Y - line * Square);
                if (x < paper.Max.X)
                    painter.Fill(new Rect(x, paper.Min.Y, x + 1, paper.Max.Y), ink);
                if (y > paper.Min.Y)
                    painter.Fill(new Rect(paper.Min.X, y, paper.Max.X, y + 1), ink);
            }
        }
    }
}
