using System.Globalization;

/// <summary>Versions before which a save needs mending when it is loaded.</summary>
public enum ImportantVersion
{
    ImportantVersion_1_2_1,
}

public static partial class PlayerData
{
    /// <summary>The Axis missions whose maps changed in 1.2.1, so that their older autosaves no longer fit.</summary>
    static readonly int[] RedrawnMissions = [11, 12];

    // No rule uses these three; they are only written back.
    internal static int Reserved1, Reserved2;
    internal static double Reserved3;

    /// <summary>The version that wrote the save which was loaded; empty when there was none or it does not say.</summary>
    internal static string LoadedVersion { get; private set; } = "";

    /// <summary>Writes the whole state. A failure is reported to the player and the game goes on.</summary>
    public static void saveToFile()
    {
        if (!SaveFile.Write(SaveWriter.Image()))
            return;
        Prefs.SetString(SaveFile.VersionPreference, Global.m_gameVesion);
        Prefs.Save();
    }

    /// <summary>Loads the save at start-up, or sets up a fresh player.</summary>
    public static void loadFromFile()
    {
        ReadPreferences();
        m_curDailyTaskValues = UndrawnTasks();
        foreach (var campaign in new[] { Campaign.Axis, Campaign.Allies })
        {
            campaign.OpenLevel = 0;
            campaign.OpenedModes = new int[campaign.LevelCount];
            campaign.Stars = [.. campaign.OpenedModes.Select(_ => new int[LevelData.Stars])];
        }

        if (SaveFile.Read() is { } image)
        {
            Adopt(image);
            return;
        }
        Money = xuanzhang = 0;
        firstDaySignIn = LastDay = Clock.Now.Date.AddDays(-1);
        Global.mIsFirstSignIn = true;
    }

    /// <summary>Replaces the state by a backup's; a damaged image changes nothing and gives false. The caller saves.</summary>
    public static bool loadFromBackup(byte[] image) =>
        setPlayerdataWithReader(new BinaryReader(new MemoryStream(image)), fromwww: true);

    /// <summary>Replaces the state by the rest of the reader's bytes, if they are sound, and closes the reader.</summary>
    /// <param name="reader">A save image.</param>
    /// <param name="fromwww">It comes from a backup, and those never hold the older troop record.</param>
    public static bool setPlayerdataWithReader(BinaryReader reader, bool fromwww)
    {
        using (reader)
        {
            byte[] bytes = reader.ReadBytes((int)reader.BytesLeft());
            if ((fromwww ? SaveImage.Read(bytes) : SaveFile.Parse(bytes)) is not { } image)
                return false;
            Adopt(image);
            return true;
        }
    }

    /// <summary>Mends what a save of an older version left behind.</summary>
    public static void versionOperationOnLoad(string version)
    {
        string threshold = nameof(ImportantVersion.ImportantVersion_1_2_1)[^5..].Replace('_', '.');
        if (!IsOlder(version, threshold))
            return;
        foreach (int mission in RedrawnMissions)
            Autosave.DiscardAll(mission, Camp.Axis);
    }

    /// <summary>Compares by the numbers, so that 1.10 follows 1.2; a text that is no version is the oldest.</summary>
    internal static bool IsOlder(string version, string than) =>
        !Version.TryParse(version, out var numbers) || numbers < Version.Parse(than);

    static void Adopt(SaveImage image)
    {
        image.Apply();
        m_isVip = true;
        m_boughtShopItem |= StarPassBits;
        LoadedVersion = image.Version ?? "";
        if (image.Version != null)
            versionOperationOnLoad(image.Version);
    }

    static void ReadPreferences()
    {
        m_hasFacebook = Prefs.GetInt(Global.m_facebookSave) != 0;
        m_hasRate = Prefs.GetInt(Global.m_rateSave) != 0;
        string pausedAt = Prefs.GetString(GameManager.PauseTimePreference);
        if (!DateTime.TryParse(pausedAt, CultureInfo.InvariantCulture, out m_preOfflineTime))
            m_preOfflineTime = Clock.Now;
        Global.m_showRecommendBtn = Prefs.GetInt("showRecommendBtn") != 0;
    }
}
