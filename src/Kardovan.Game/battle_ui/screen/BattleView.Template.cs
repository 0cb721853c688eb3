/*
 * Assembles the battle scene and the view's fixed controls. BattleScene makes the camera, the AI
 * objects and then the view, whose Start needs the main camera and its audio source. The view's
 * Template stores its parts in fields while it builds them, and OnCreate, Start and the panel
 * methods work on those fields. Panels that open later are created here too, many of them hidden.
 */
using static BattleKit;

namespace qvl.UI;

// The battle scene, and the controls that keep to the edges of the window.
public partial class BattleView
{
    const float Edge = 8, TopBarHeight = 40;

    [Scene("GameScene")]
    [Scene("GameScene_de")]
    static void BattleScene()
    {
        MianCamera.Template().Add<FingerContral>();
        Ui.Group("AI", new AIDatas(), new AILogic());
        new BattleView().Template();
    }

    /// <summary>
    /// The target box sits 2 * 8 + 40 = 56 from the right, which leaves one Edge between it and the
    /// pause button. Anchor places centres, hence the half sizes such as 39 for the 78 wide
    /// end-turn button. disInputPanel comes last, after the controls that it has to cover.
    /// </summary>
    SceneObject Template() => Ui.Canvas("BattleView", this,
        ResourceBar().Pin(Align.TopLeft, Edge, -Edge),
        m_showTarget = TargetBox().Pin(Align.TopRight, -2 * Edge - TopBarHeight, -Edge).Hidden(),
        pauseButton = Ui.IconButton("btnpause", "pause", showPausePanel, TopBarHeight).Pin(Align.TopRight, -Edge, -Edge).Owner,
        m_teachInfoBtn = Ui.IconButton("btn_tips", "help", keyTeachInfo, TopBarHeight).Pin(Align.TopRight)
            .Owner.At(TipsButtonPlace.X, TipsButtonPlace.Y),
        TerrainBox().Pin(Align.BottomLeft, Edge, Edge),
        m_bottom = CommandBar().Anchor(Align.Bottom, 0, Edge + CommandHeight / 2).Hidden(),
        m_backBtn = RoundButton("btn_back", "undo", keyBack, 54, Theme.RoundButton).Anchor(Align.BottomRight, -122, Edge + 28)
            .Hidden().Owner,
        m_exitTurnBtn = RoundButton("btn_endTurn", "end_turn", showContralPanel, 78, Theme.RoundDangerButton)
            .Anchor(Align.BottomRight, -Edge - 39, Edge + 39),
        m_aiContralFlag = ComputerBanner().Anchor(Align.Bottom, -170, Edge + 28).Hidden(),
        m_teachPanel = TipsPanel(),
        m_msgPanel = UnitSheet(),
        m_buildPanel = BuildView.Template(disBuildPanel),
        m_contralPanel = EndTurnQuestion(),
        m_trunPanel = TurnPanel(),
        m_puasePanel = PausePanel(),
        m_disInputPanel = Ui.Panel("disInputPanel", "").Stretch().Hidden().Owner);

    /// <summary>
    /// Sets the three labels that updateMaterials writes to, so it must run before the view's
    /// Start.
    /// </summary>
    SceneObject ResourceBar() =>
        Ui.Panel("resources", Theme.Plate,
            Ui.Row("stock", 4,
                Amount("money", m_txtGold = Ui.Heading("txtGold"), 100, iconSize: 24),
                Amount("oil", m_txtOil = Ui.Heading("txtOil"), 92, iconSize: 24),
                Amount("steel", m_txtSteel = Ui.Heading("txtSteel"), 88, iconSize: 24)).At(4, 0))
        .Sized(312, TopBarHeight).Owner;

    /// <summary>
    /// The nested "Text/Text" is the path that Start uses to put in the goal; "Objective" remains
    /// when GoalName returns null.
    /// </summary>
    SceneObject TargetBox() =>
        Ui.ImageButton("showTarget", Theme.Plate, keyShowTarget,
            Ui.Icon("symbol", "target", 24).Pin(Align.Left, 11),
            Ui.Group("Text", Ui.Title("Text", Ui.Text("Objective", de: "Einsatzziel"), 18).Stretch()).Stretch(38, 4, 12, 4))
        .Sized(240, TopBarHeight).Owner;

    /// <summary>
    /// The icon takes 56 percent of the button, rounded to whole units: 30 for a size of 54, 44 for
    /// 78.
    /// </summary>
    static Button RoundButton(string name, string icon, Action clicked, float size, string skin) =>
        Ui.ImageButton(name, skin, clicked, Ui.Icon("icon", icon, MathF.Round(size * 0.56f))).Sized(size, size);
}
