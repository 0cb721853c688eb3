/*
 * Opens the briefing for a tapped marker, fills it from the mission's row, and leads from there
 * back to the map or on into battle. m_curSeleced ties the steps together: keySelectedMissionNew
 * sets it, and Chosen, SavedBattle and the glide back to the map read it. The start, continue and
 * restart buttons all end in LeaveForBattle, unless the reminder about empty support slots steps
 * in first. selectedAnima keeps in m_moveOft where the map stood, so that keyDisMissionDialog can
 * return there.
 */
using Kardovan.Game.Missions;

namespace qvlUI;

// The mission dialog, and the start of a battle.
public partial class MissionSelected
{
    const float LeaveSeconds = 0.5f;

    /// <summary>How far right of the chosen marker the close-up looks, which leaves room for the briefing.</summary>
    static readonly Vector2 BesideMarker = new(122, 0);

    public SceneObject m_missionDialog = null!;

    /// <summary>The reminder that the support slots are empty.</summary>
    public SceneObject m_WarmingPanel = null!;

    /// <summary>The key of the mission in the dialog.</summary>
    public int m_curSeleced;

    /// <summary>From the close-up back to where the map was before it.</summary>
    public Vector2 m_moveOft;

    LevelData Chosen => Campaign.Current.Levels[m_curSeleced];

    /// <summary>
    /// Built anew at each use, so it follows the mission, difficulty and camp chosen at that
    /// moment.
    /// </summary>
    Autosave SavedBattle => new(m_curSeleced, Global.m_diffMode, Global.m_curSelectedCamp);

    /// <summary>
    /// False while the reminder is on screen, so a second press of Start goes through with empty
    /// slots.
    /// </summary>
    bool NeedsReminder => Global.m_troopIdxInGame.All(troop => troop == NoTroop) && !m_WarmingPanel.Active;

    public void keySelectedMission(int idx) => keySelectedMissionNew(idx);

    /// <summary>Opens the briefing. A mission not yet opened at the chosen difficulty does not answer the tap.</summary>
    public void keySelectedMissionNew(int idx)
    {
        // Taps count only once the entry animation is over and while no briefing is open, as a
        // second opening would overwrite m_moveOft with the close-up's own place.
        if (!m_iscompleteInitAnima || m_missionDialog.Active || !IsOpened(idx))
            return;
        AudioManager.Click();
        DropPointer();
        m_curSeleced = idx;
        int stars = PlayerData.getAllStarNum(Global.m_curSelectedCamp);
        // With 12 stars against an mBattleValue of 15, the star dialog opens instead and the map
        // stays as it is.
        if (stars < Chosen.mBattleValue)
        {
            StarLimiteDialog.Open(stars, Chosen.mBattleValue);
            return;
        }

        selectedAnima(Item(idx));
        (m_missionDialog.Active, m_WarmingPanel.Active) = (true, false);
        RootViewOut();
        ShowBriefing();
        for (int slot = 0; slot < Global.m_troopIdxInGame.Length; slot++)
            FillSlot(slot, null);

        // Read once, so that the buttons and the branch below agree even though ForgetSavedBattle
        // discards the save.
        bool saved = SavedBattle.Exists;
        OfferContinue(saved);
        if (!saved)
        {
            ForgetSavedBattle();
            if (PlayerData.m_isTeachBuyTroop && !Campaign.Current.GeneralTaught && Campaign.Current.Troops.Any())
                addTroopTeach();
        }
        MissionPanelShowAniam();
        AudioManager.playAudio("ui_msg");
    }

    public void keyDisMissionDialog()
    {
        AudioManager.Click();
        // While the top bar is still sliding in, the tap clicks but does not close the dialog.
        if (m_missionDialog.Child("top").IsTweening())
            return;
        // Adding m_moveOft to the close-up's place gives back the centre from before it, at a zoom
        // of 1.
        m_Scollorpage.Glide(Item(m_curSeleced).Offset + BesideMarker + m_moveOft, 1, GlideSeconds);
        m_missionDialog.Active = false;
        ButtonsShow(checkRecommend: false);
        // Comes after the dialog is switched off and before the redraw, because ScaleItems and
        // PlaceLettering do nothing while the markers are hidden, and PlaceLettering also waits
        // for the dialog to go.
        ShowAllItems();
        updateMissionState();
        DropPointer();
    }

    public void keyStartGame()
    {
        AudioManager.Click();
        if (Campaign.Current.Troops.Any() && NeedsReminder)
            showWarmingPanel();
        else
            LeaveForBattle(resume: false);
    }

    public void keyContinue()
    {
        AudioManager.Click();
        LeaveForBattle(resume: true);
    }

    public void keyRestart()
    {
        // The save is gone from here on, even if the reminder then holds the player back.
        ForgetSavedBattle();
        if (PlayerData.m_troopDatas.Count > 0 && NeedsReminder)
        {
            showWarmingPanel();
            // Swaps restart and continue for Start, so the next press runs through keyStartGame.
            OfferContinue(false);
            return;
        }
        AudioManager.Click();
        LeaveForBattle(resume: false);
    }

    public void ToLoadingScene() => Scenes.Load("Loading");

    public void showWarmingPanel()
    {
        m_WarmingPanel.Active = true;
        m_WarmingPanel.Child("Image").PopIn(0.5f);
    }

    /// <summary>Closes in on a marker and puts the others away.</summary>
    public void selectedAnima(SceneObject target)
    {
        // Must be taken before the glide changes Centre. From a centre of (300, 100) and a marker
        // at (100, 50), the close-up looks at (222, 50) and m_moveOft is (78, 50).
        m_moveOft = m_Scollorpage.Centre - (target.Offset + BesideMarker);
        m_Scollorpage.Glide(target.Offset + BesideMarker, CloseUp, ZoomSeconds);
        ShowOnly(target);
        target.Child("Image_rewardbg").Active = false;
    }

    public void MissionPanelShowAniam()
    {
        var dialog = m_missionDialog;
        dialog.Opacity = 0;
        dialog.FadeTo(1, 0.3f);
        Enter(dialog.Child("top"), new Vector2(0, 100));
        Enter(dialog.Child("gqicon"), new Vector2(-500, 0));
        // Found by position, so the task rows must stay the first children of "action". They
        // follow one another by 0.15 seconds: the third starts after 0.3.
        for (int star = 0; star < LevelData.Stars; star++)
            Enter(dialog.Child("action").Children[star], new Vector2(600, 0), 0.4f).Eased(Ease.OutBack).Delay(0.15f * star);
        foreach (string name in new[] { "troop", "start", "continue", "reset", "reward" })
            Enter(dialog.Child(name), new Vector2(0, -300));
    }

    /// <summary>Points at the first support slot.</summary>
    public void addTroopTeach() => Point(Slot(0)).mTxtPanel.Active = false;

    void ShowBriefing()
    {
        var (dialog, row) = (m_missionDialog, Chosen);
        int mode = (int)Global.m_diffMode;
        dialog.SetText("top/name", row.mName);
        dialog.SetText("top/difficulty", BattleKit.DifficultyName);
        dialog.SetText("top/number",
            (row.m_realLevel < Campaign.Current.MaxLevel ? "Mission " : Ui.Text("Side mission ", de: "Nebenmission "))
            + MissionSheet.Number(Campaign.Current, m_curSeleced));
        dialog.SetText("action/mainTar", row.mDescrib);
        dialog.SetText("reward/pay", Settlement.Pay(row));
        dialog.SetText("troop/caption", row.m_isOnlySeaHelper
            ? Ui.Text("Sea or air support", de: "Marine, Luftwaffe") : Ui.Text("Support troops", de: "Eigene Truppen"));
        dialog.Child<Image>("gqicon").Path = row.mIcon;
        for (int star = 0; star < LevelData.Stars; star++)
        {
            var task = dialog.Child("action/t" + (star + 1));
            bool earned = Campaign.Current.HasStar(m_curSeleced, star);
            task.Get<Image>().Path = earned ? BattleKit.EarnedStar : BattleKit.MissedStar;
            // Tasks and medals lie in one list, a block of LevelData.Stars entries per difficulty.
            // With three stars to a mission, star 2 at mode 1 is entry 2 + 3 * 1 = 5.
            task.SetText("Text", GameData.mLevelTasks[row.mTaskIds[star + LevelData.Stars * mode]].mDescrib);
            task.SetText("medals", row.XunzhangBonus[star + LevelData.Stars * mode]);
            task.Child("medal").Active = !earned;
        }
    }

    void OfferContinue(bool saved)
    {
        // Start shares its place with the other two buttons, so either it or they are shown.
        m_missionDialog.Child("start").Active = !saved;
        m_missionDialog.Child("continue").Active = m_missionDialog.Child("reset").Active = saved;
    }

    void ForgetSavedBattle()
    {
        SavedBattle.Discard();
        PlayerData.saveToFile();
    }

    void LeaveForBattle(bool resume)
    {
        (Global.m_curFightLevel, Global.m_loadDataFromFile) = (m_curSeleced, resume);
        // Keeps further taps out during the fade, which lasts exactly until the loading scene is
        // called.
        Owner.TakesInput = false;
        fadeOut(LeaveSeconds, Owner);
        Invoke(ToLoadingScene, LeaveSeconds);
    }
}
