/// <summary>
/// Medals for watching a video. The map, the victory screen and the daily tasks share one cooldown and allowance.
/// </summary>
static class VideoReward
{
    public const int Medals = 5;

    const int LastRewards = 5, MedalsForTheLast = 3;
    const float CooldownSeconds = 60;

    /// <summary>The day's last rewards are worth less.</summary>
    public static int Dwindling => Global.mAdsCount <= LastRewards ? MedalsForTheLast : Medals;

    /// <summary>Starts a video whose result goes to <paramref name="handler"/>, or says why there is none.</summary>
    public static void Request(Component view, AdsScript.VideoComplete handler, bool withinAllowance = false)
    {
        if (Global.mAdsTime > 0)
        {
            Refuse(view, $"Next reward coming in {(int)Global.mAdsTime} sec later",
                de: "Die Belohnung ist zeitlich begrenzt. Bitte versuchen Sie es später noch einmal");
        }
        else if (withinAllowance && Global.mAdsCount <= 0)
        {
            Refuse(view, $"You can only receive {AdsScript.VideosPerDay} rewards per day",
                de: $"Sie können nur {AdsScript.VideosPerDay} Belohnungen pro Tag erhalten");
        }
        else if (AdsScript.canplayVideo())
        {
            AdsScript.mVideoCallback += handler;
            AdsScript.RequestVideo();
        }
    }

    /// <summary>Pays for a video that was watched, and takes <paramref name="handler"/> off the listeners.</summary>
    public static void Settle(Component view, AdsScript.VideoComplete handler, bool success, int medals, Action redraw)
    {
        AdsScript.mVideoCallback -= handler;
        if (!success)
        {
            Refuse(view, "There are currently no ads to watch,please try again later.",
                de: "Derzeit sind keine Anzeigen zu sehen. Bitte versuchen Sie es später noch einmal");
            return;
        }

        PlayerData.xuanzhang += medals;
        Prompts.MedalsGranted(medals);
        Global.mAdsTime = CooldownSeconds;
        Prefs.SetInt(AdsScript.VideosLeftPreference, --Global.mAdsCount);
        PlayerData.addDailyTaskValue(dailyTaskType.dailyTaskType_watchVideoCount, 1);
        PlayerData.saveToFile();
        redraw();
    }

    static void Refuse(Component view, string english, string de) =>
        MsgDialog.Tell(Global.TranslateToast(english, de), parent: view.Owner);
}
