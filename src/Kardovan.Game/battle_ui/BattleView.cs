/*
 * Answers the calls that the board makes on its battle screen while drawing nothing. Toasts are
 * kept in a list, the turn and failure panels take effect at once, and the other calls return
 * without doing anything. The scene method builds the camera, the AI object and the view with its
 * named children. The view publishes itself in s_Instance when created, and its Start switches the
 * board's object on, so Global.mBoardLogic has to be set by then. CinemaView works the same way
 * for dialogues: its Start reports the end and removes it.
 */
namespace qvl.UI;

/// <summary>The members of the battle screen that the board calls, without a screen behind them.</summary>
public sealed class BattleView : Component
{
    public static BattleView? s_Instance;

    public Button m_exitTurnBtn = null!;
    public Image m_aiContralFlag = null!;
    public SceneObject m_backBtn = null!, m_bottom = null!, m_disInputPanel = null!;

    /// <summary>The toasts shown so far.</summary>
    public List<string> Messages { get; } = [];

    [Scene("GameScene"), Scene("GameScene_de")]
    static void Scene()
    {
        MianCamera.Template();
        var computer = new SceneObject("AI");
        computer.Add<AIDatas>();
        computer.Add<AILogic>();

        var view = new SceneObject("BattleView").Add<BattleView>();
        view.m_exitTurnBtn = new SceneObject("endTurn", view.Owner).Add<Button>();
        view.m_aiContralFlag = new SceneObject("flag", view.Owner).Add<Image>();
        view.m_backBtn = new SceneObject("back", view.Owner);
        view.m_bottom = new SceneObject("bottom", view.Owner);
        view.m_disInputPanel = new SceneObject("blocker", view.Owner) { Active = false };
    }

    public bool IsTouchedUI() => false;

    public void showMessage(string str) => Messages.Add(str);

    /// <summary>
    /// No panel waits for a tap here: the three amounts are ignored and the board's commands are
    /// cleared straight away.
    /// </summary>
    public void showTurnPanel(int addgold, int addsteel, int addoil) => Global.mBoardLogic!.clearCmd();

    public void showFaildPanel() => Global.m_isAiContral = false;

    public void showWinPanel() { }

    public void selectedTile(BoardTile mTile) { }

    public void updateMapData(PiecesLogic? pl) { }

    public void updateMaterials() { }

    public void showOccopyEft(BoardTile btl) { }

    public void showTeachText(string str, Vector2 p, float delay) { }

    public void disTeachText() { }

    public void endTurnteach() { }

    public void keyTeachInfo() { }

    public void showTeachPanel(int idx) { }

    protected override void OnCreate() => s_Instance = this;

    protected override void Start() => Global.mBoardLogic!.Owner.Active = true;
}

/// <summary>The members of the story dialogue that the board calls. It ends as soon as it starts.</summary>
public sealed class CinemaView : Component
{
    public delegate void CinemaEndCallback(int id);

    public CinemaEndCallback? mEndCallBack;

    int id;

    [Template("Prefabs/CinemaView")]
    static SceneObject Template() => new SceneObject("CinemaView").Add<CinemaView>().Owner;

    public void setCinemaId(int id) => this.id = id;

    /// <summary>
    /// The id and the callback must be set before Start runs, or the callback gets id 0 or nobody
    /// is told.
    /// </summary>
    protected override void Start()
    {
        mEndCallBack?.Invoke(id);
        Owner.Destroy();
    }
}
