using static BoardLogic.GameMianTask;

namespace qvl.UI;

/// <summary>The battle screen: everything that lies over the board. It and the board call each other directly.</summary>
public partial class BattleView : BaseUI
{
    const float MusicDelay = 1.3f;

    /// <summary>The tips button is offered until a campaign has opened a later mission than this.</summary>
    const int LastMissionWithTips = 3;

    public static BattleView s_Instance = null!;

    public Label m_txtGold = null!, m_txtSteel = null!, m_txtOil = null!;

    /// <summary>Covers the screen while the board plays something that must not be interrupted.</summary>
    public SceneObject m_disInputPanel = null!;

    /// <summary>The box that names the mission's goal.</summary>
    public SceneObject m_showTarget = null!;

    SceneObject pauseButton = null!;
    AudioSource ads = null!;
    Canvas m_Canvas = null!;
    MianCamera m_mianCamera = null!;

    static BoardLogic Board => Global.mBoardLogic!;

    static playerDataInGame Player => Board.m_trunData.m_playerData;

    /// <summary>Whether the pointer is on the interface, so that the board must leave it alone.</summary>
    public bool IsTouchedUI() => EventSystem.IsPointerOverUi;

    public void updateMaterials()
    {
        m_txtGold.Text = $"{Stock(materials.money)}";
        m_txtOil.Text = $"{Stock(materials.oil)}";
        m_txtSteel.Text = $"{Stock(materials.steel)}";
    }

    public void showMessage(string str) => ShowToast(str);

    /// <summary>What the player holds of a material in this battle.</summary>
    internal static ref int Stock(materials kind) => ref Player.m_materials[(int)kind];

    protected override void OnCreate()
    {
        s_Instance = this;
        m_Canvas = Owner.Get<Canvas>();
        m_exitTurnBtn.Owner.Active = PlayerData.m_isTeachGame;
    }

    protected override void Start()
    {
        base.Start();
        updateMaterials();
        m_mianCamera = MianCamera.Main;
        ads = m_mianCamera.Owner.Get<AudioSource>();
        Board.Owner.Active = true;
        Invoke(playMusic, MusicDelay);

        if (PlayerData.m_isTeachGame)
            m_showTarget.Active = true;
        else
            OfferTutorial();
        if (GoalName() is { } goal)
            m_showTarget.SetText("Text/Text", goal);
        AudioManager.playAudio("kv3_enter");
        m_teachInfoBtn.Active = Math.Max(PlayerData.m_curOpenLevel, PlayerData.m_curOpenLevelAllines) <= LastMissionWithTips;
    }

    void playMusic() => AudioManager.playMusic(ads, Global.CurrentLevel.mMusic);

    static string? GoalName() => Board.m_GameTask is [var first, ..] ? GoalName(first) : null;

    static string? GoalName(BoardLogic.GameTaskData goal) => goal.m_taskType switch
    {
        GameMianTask_occupyAllCity => Global.TranslateToast("Occupy All City", "Besetzen Sie alle Städte"),
        GameMianTask_clearEnemy => Global.TranslateToast("Clear All Enemy", "Besiegen Sie alle Feinde"),
        GameMianTask_occupyTargets => Global.TranslateToast("Occupy Target City", "Besetzen Sie die Zielstadt"),
        GameMianTask_protectedTargets => Global.TranslateToast("Protect Target Unit", "Schützen Sie Zieleinheiten"),
        GameMianTask_clearTarget => Global.TranslateToast("Clear Target Troop", "Besiegen Sie die Zieltruppe"),
        _ => null,
    };
}
