namespace qvl.Common;

public static partial class GameLoader
{
    const string CleanUpPreference = "delet20190411";

    /// <summary>The first version whose own autosaves the one-time clean-up must leave alone.</summary>
    const string FirstCleanVersion = "1.3.0";

    /// <summary>Loads the tables, the preferences and the save, and brings the player's state up to date.</summary>
    /// <exception cref="TableException">A table is bad; the save has not been touched.</exception>
    public static void initData()
    {
        Global.m_initRes = true;
        Global.m_gameVesion = App.Version;
        Global.mWritePath = App.DataFolder + "/";
        LoadTables();

        Global.m_rateNumInMission = Prefs.GetInt("rateNumInMission");
        Global.m_isTeachFix |= Prefs.HasKey("TeachFix");
        Global.m_isTeachSuppy |= Prefs.HasKey("TeachSuppy");
        Global.m_isTeachLoad |= Prefs.HasKey("TeachLoad");

        PlayerData.loadFromFile();
        OpenNormalModeOfPassedMissions();
        bool changed = PlayerData.cheackTeachUnLockByTime(PlayerData.ResearchClock, Camp.Both);
        if (PlayerData.m_curDailyTaskValues[0][PlayerData.TaskId] < 0)
        {
            PlayerData.flushDailyTask();
            PlayerData.isgetDailyRward_XZReward = false;
            changed = true;
        }
        if (changed)
            PlayerData.saveToFile();
        DiscardOutdatedAutosavesOnce();
    }

    static void OpenNormalModeOfPassedMissions()
    {
        int[] opened = PlayerData.m_curOpenedMode;
        for (int mission = 0; mission < Math.Min(PlayerData.m_curOpenLevel, opened.Length); mission++)
            opened[mission] = Math.Max(opened[mission], (int)game_DiffcultMode.game_DiffcultMode_normal);
    }

    static void DiscardOutdatedAutosavesOnce()
    {
        if (Prefs.HasKey(CleanUpPreference))
            return;
        Prefs.SetInt(CleanUpPreference, 1);
        Prefs.Save();

        // With a current save, the mark is missing only because the preferences were lost.
        if (!PlayerData.IsOlder(PlayerData.LoadedVersion, FirstCleanVersion))
            return;
        foreach (int mission in GameData.mLevelDatas.Keys)
            Autosave.DiscardAll(mission, Camp.Axis);
    }
}
