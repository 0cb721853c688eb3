/// <summary>
/// The way into every battle: shows the briefing while the level is set up, then hands over to the battle scene.
/// </summary>
public partial class LoadingView : Component
{
    const string LevelBundle = "mission_level";
    const float BriefingSeconds = 2.5f, BarSeconds = 0.3f;

    /// <summary>In English, tips are drawn once a campaign has opened a later mission than this.</summary>
    const int LastMissionWithoutTips = 2;

    Image m_logo = null!, load_Bg = null!;
    Label m_text = null!, m_txtTips = null!, load_Text = null!, m_txtPecent = null!;

    /// <summary>The load of the battle scene, held back until the screen has faded.</summary>
    SceneLoad? async;

    /// <summary>The level object.</summary>
    SceneObject? mMap;

    /// <summary>The level's loader has been started; the level is ready; the briefing has been typed.</summary>
    bool misinstanceMap, mapLoad, isTextFinish;

    /// <summary>A tactical tip in the player's language.</summary>
    public static string RandomTip()
    {
        string[] tips = Global.resType == res_Location.de ? m_strTipsDE : m_strTips;
        return tips[Dice.Range(0, tips.Length)];
    }

    protected override void Start()
    {
        Global.ResetBattleCounters();
        PiecesLogic.m_maxpGuid = 0;

        // A resumed battle is past its first turn, where the lessons are, so it goes on as if they had been skipped.
        if (Global.m_loadDataFromFile)
            PlayerData.m_isTeachGame = true;
        Resources.UnloadUnused();
        GC.Collect();

        TextDesc();
        m_text.Text = Global.TranslateToast("Loading", "Wird geladen");
        m_text.TypeTo(m_text.Text + "......", 1.5f).Loop();
        if (Global.resType == res_Location.de)
            m_txtTips.Text = "Tipps : " + RandomTip();
        else if (Math.Max(PlayerData.m_curOpenLevel, PlayerData.m_curOpenLevelAllines) > LastMissionWithoutTips)
            m_txtTips.Text = "Tips : " + RandomTip();
    }

    protected override void Update()
    {
        if (async is { Progress: >= SceneLoad.Ready } && isTextFinish)
            HideUI();
        if (async == null && mapLoad)
            loadScene();
        if (!misinstanceMap)
        {
            misinstanceMap = true;
            StartRoutine(InstantdMap());
        }
    }

    protected override void OnDestroy() => Resources.UnloadUnused();

    void TextDesc()
    {
        var level = Global.CurrentLevel;
        load_Bg.Path = level.mIcon;
        Owner.SetText("mission", level.mName);
        Owner.SetText("difficulty", BattleKit.DifficultyName);
        load_Text.TypeTo(level.mDescrib, BriefingSeconds).OnComplete(() => isTextFinish = true);
    }

    void HideUI()
    {
        isTextFinish = false;
        m_logo.FadeTo(0, 0.5f);
        Owner.Child("briefing").FadeTo(0, 0.5f);
        load_Bg.FadeTo(0, 0.8f).OnComplete(() => async!.AllowActivation = true);
    }

    /// <summary>Opens the bundle and sets the level up, hidden until the battle screen shows it.</summary>
    IEnumerator InstantdMap()
    {
        yield return null;
        string level = Global.CurrentLevel.mPrefab;
        var bundle = Global.m_levelAsset = Bundle.Open(LevelBundle);
        if (!bundle)
        {
            GiveUp("Failed to load AssetBundle!",
                Global.TranslateToast("The missions' files are missing.", "Die Dateien der Missionen fehlen."));
            yield break;
        }

        ShowProgress(98);
        yield return null;
        if (!TrySetUp(bundle, level))
            yield break;
        mMap!.KeepAcrossScenes = true;
        mMap.Active = false;
        ShowProgress(100);
        mapLoad = true;
    }

    bool TrySetUp(Bundle bundle, string level)
    {
        if (!bundle.Contains(level))
        {
            GiveUp($"The bundle has no level \"{level}\".",
                Global.TranslateToast("This mission's map is missing.", "Die Karte dieser Mission fehlt."));
            return false;
        }
        mMap = bundle.Instantiate(level);
        if (mMap.Get<BoardLogic>().LoadFailure is not { } failure)
            return true;
        GiveUp($"The level \"{level}\" could not be set up.", failure);
        return false;
    }

    void loadScene() => async = Scenes.LoadHeldBack(Global.TranslateToast("GameScene", "GameScene_de"));

    void ShowProgress(int percent)
    {
        m_txtPecent.Text = $"{percent}%";
        var fill = Owner.Child<Image>("progress/fill");
        fill.KillTweens();
        fill.TweenValue(fill.Fill, percent / 100f, BarSeconds, share => fill.Fill = share);
    }

    void GiveUp(string logLine, string reason)
    {
        Log.Error(logLine);
        BattleExit.DropLevel();
        m_text.Owner.Active = false;
        MsgDialog.Tell(reason, () => BattleExit.ToMenu(ui_view.ui_view_mission));
    }
}
