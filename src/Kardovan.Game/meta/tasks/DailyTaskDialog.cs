/*
 * Shows the player's daily task slots, pays their rewards and the medal bonus, and leads to the
 * place where a task is done. OnCreate finds the two parts of the template, then Start attaches
 * the handlers and draws for the first time. The state lives in PlayerData, not in the dialog: a
 * claim changes it, saves, and calls ShowChange, which redraws from it. Card i stands for slot i
 * throughout.
 */
using static PlayerData;
using static qvl.Common.dailyTaskType;
using static qvl.Common.ui_view;

/// <summary>The day's five tasks with their rewards. Its opener adds it to the template "UI_Dailytask".</summary>
public partial class DailyTaskDialog : BaseDialog
{
    public const int TasksForMedals = 4, MedalReward = 10;

    SceneObject m_root = null!, m_cellRoot = null!;

    /// <summary>
    /// Counts claimed tasks as well as those waiting to be claimed, so collecting a reward does not
    /// lower the count. This relies on done and rewarded being numbered above running.
    /// </summary>
    static int Finished => m_curDailyTaskValues.Count(slot => slot[TaskState] > (int)dailyTask_State.running);

    /// <summary>The campaign map, when it is the view beneath.</summary>
    static MissionSelected? Map => UIManager.Main.CurrentViewScript as MissionSelected;

    /// <summary>
    /// Redraws everything from PlayerData and can be called at any time after OnCreate. There must
    /// be at least as many slots as the template has cards.
    /// </summary>
    public void flushView()
    {
        foreach (var (i, cell) in m_cellRoot.Children.Index())
        {
            int[] slot = m_curDailyTaskValues[i];
            // A slot whose task id is unknown hides its card, which also puts its buttons out of
            // reach.
            cell.Active = GameData.mDailyTaskDatas.TryGetValue(slot[TaskId], out var task);
            if (task is null)
                continue;
            var state = (dailyTask_State)slot[TaskState];
            // Progress may run past the target: 7 of 5 is shown as 5/5 with a full bar.
            int progress = Math.Min(slot[TaskProgress], task.TaregtValue);
            cell.Get<Image>().Path = state == dailyTask_State.done ? Theme.CardSelected : Theme.Card;
            cell.Child<Image>("kind").Path = Theme.Icon(IconOf(task.m_taskType));
            cell.SetText("des", task.m_name);
            cell.SetText("curval", $"{progress}/{task.TaregtValue}");
            cell.SetText("reward/Text", task.Reward);
            // The divisor is at least 1, because a target of 0 would give 0 / 0, which is NaN for
            // a float.
            cell.Child<Image>("tarSlider/fill").Fill = (float)progress / Math.Max(task.TaregtValue, 1);
            cell.Child("goTarBut").Active = state == dailyTask_State.running;
            cell.Child("getRewBut").Active = state == dailyTask_State.done;
            cell.Child("cmoplBut").Active = state == dailyTask_State.rewarded;
        }

        var summary = m_root.Child("mainPancel");
        summary.SetText("num", $"{Finished}/{TasksForMedals}");
        // With five finished tasks the quotient is 5 / 4, so it is capped at a full bar.
        summary.Child<Image>("progress/fill").Fill = MathF.Min((float)Finished / TasksForMedals, 1);
        summary.Child("cmoplBut").Active = isgetDailyRward_XZReward;
        summary.Child("getr").Active = !isgetDailyRward_XZReward;
        summary.Child<Button>("getr").Interactable = Finished >= TasksForMedals;
    }

    /// <summary>
    /// Expects the task to be done and does not check it again: getRewBut is shown in that state
    /// alone. State and money change before the save, so one file holds both.
    /// </summary>
    public void keyReceiveCellReward(int i)
    {
        AudioManager.Click();
        int reward = TaskAt(i).Reward;
        m_curDailyTaskValues[i][TaskState] = (int)dailyTask_State.rewarded;
        Money += reward;
        saveToFile();
        ShowChange();
        Prompts.MoneyGranted(reward);
    }

    /// <summary>Claims the medals for finishing enough of the tasks.</summary>
    public void keyReceiveReward()
    {
        AudioManager.Click();
        xuanzhang += MedalReward;
        isgetDailyRward_XZReward = true;
        saveToFile();
        ShowChange();
        Prompts.MedalsGranted(MedalReward);
        TrackedEvent.AllTasks.Track();
    }

    /// <summary>Leads to where a task is done.</summary>
    public void keyGo(int i)
    {
        var task = TaskAt(i);
        if (task.m_taskType == dailyTaskType_watchVideoCount)
        {
            // The dialog stays open for a video, since the result comes back to this instance and
            // is drawn here.
            keyADs();
            return;
        }

        // From here on the dialog is closed. The remaining kinds of task are done on the map, so
        // it is opened if it is not the view beneath. Otherwise the task's difficulty is selected,
        // or the front mission if the task names none. Without a front mission, closing is all
        // that happens.
        keyExit();
        if (task.m_taskType == dailyTaskType_unlockTech)
            SwitchTo(ui_view_Tech, null);
        else if (task.m_taskType == dailyTaskType_upgradeGeneralCount)
            SwitchTo(ui_view_general, uiParam.ForPage(HeadQuarters.GeneralPage));
        else if (task.m_taskType == dailyTaskType_upgradeTroopCount)
            SwitchTo(ui_view_general, uiParam.ForPage(HeadQuarters.TroopPage));
        else if (Map is not { } map)
            UIManager.Main.Open(ui_view_mission);
        else if (task.m_targetLevelDifMode != game_DiffcultMode.game_DiffcultMode_none)
            map.keySelectedDifMode((int)task.m_targetLevelDifMode);
        else if (Campaign.Current.FrontKey() is { } front)
            map.keySelectedMission(front);
    }

    /// <summary>
    /// withinAllowance stays false, so a used-up daily allowance does not stop the video, while the
    /// cooldown does.
    /// </summary>
    public void keyADs() => VideoReward.Request(this, adsCallBack);

    /// <summary>
    /// Passes itself along so that Settle can take it off the listeners. Delegates to the same
    /// method of the same instance are equal, so the new one matches the one that Request added.
    /// </summary>
    public void adsCallBack(bool success, string network) =>
        VideoReward.Settle(this, adsCallBack, success, VideoReward.Medals, ShowChange);

    public void keyExit()
    {
        AudioManager.Click();
        Owner.Destroy();
    }

    protected override void OnCreate() => (m_root, m_cellRoot) = (Owner.Child("bg"), Owner.Child("normalPancel"));

    protected override void Start()
    {
        base.Start();
        m_root.Child<Button>("exitBut").Clicked = keyExit;
        m_root.Child<Button>("getr").Clicked = keyReceiveReward;
        foreach (var (i, cell) in m_cellRoot.Children.Index())
        {
            cell.Child<Button>("getRewBut").Clicked = () => keyReceiveCellReward(i);
            cell.Child<Button>("goTarBut").Clicked = () => keyGo(i);
        }
        flushView();
        m_root.PopIn(0.5f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Throws for an unknown task id. The click handlers do not meet one, because flushView has
    /// hidden such cards.
    /// </summary>
    static DailyTaskData TaskAt(int i) => GameData.mDailyTaskDatas[m_curDailyTaskValues[i][TaskId]];

    static void SwitchTo(ui_view view, uiParam? param) =>
        UIManager.Main.loadViewWithFade(view, ui_view_mission, UIManager.Main.CurrentViewScript, param: param);

    void ShowChange()
    {
        Global.m_flashGold = true;
        flushView();
        if (Map is { } map)
            map.cheackDailyTask();
    }
}
