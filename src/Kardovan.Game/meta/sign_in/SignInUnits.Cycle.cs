using static DailyReward;

// The 28 rewards, when one is due, and the VIP's gift.
public partial class SignInUnits
{
    public const int Days = 28;

    const string Pictures = "texture/UI/diary/";
    const int GeneralDay = 2, GiftGeneral = 2, HiredGeneral = 3;

    static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    static readonly (string Kind, int Amount, int Picture)[] Cycle =
    [
        (Money, 1500, 1), (Medals, 5, 4), (Medals, 10, 5), (Money, 2000, 1),
        (Money, 4000, 1), (Money, 5000, 2), (Medals, 12, 4),
        (Money, 2000, 1), (Money, 4000, 1), (Medals, 12, 4), (Money, 5000, 2),
        (Medals, 15, 4), (Money, 7000, 2), (Medals, 18, 5),
        (Money, 4000, 2), (Money, 5000, 2), (Medals, 12, 4), (Money, 7000, 3),
        (Medals, 18, 5), (Money, 9000, 3), (Medals, 20, 6),
        (Money, 7000, 3), (Money, 9000, 3), (Medals, 18, 5), (Money, 10000, 3),
        (Medals, 20, 6), (Money, 13000, 3), (Medals, 25, 6),
    ];

    /// <summary>The VIP's gift is due and has not been paid yet.</summary>
    public static bool canGetVipGift;

    /// <summary>The next day to claim, from 0.</summary>
    static int NextDay => PlayerData.dayKey is >= 0 and < Days ? PlayerData.dayKey : 0;

    /// <summary>
    /// Fills in the cycle. The third day brings a general to every player who has not hired the other one, and as many medals
    /// as his number; one who has him already gets the medals alone.
    /// </summary>
    public static void FirstDailyRewards(DailyReward[] days)
    {
        bool bringsGeneral = !PlayerData.m_Generals.ContainsKey(HiredGeneral);
        foreach (var (day, (kind, amount, picture)) in Cycle.Index())
        {
            bool general = day == GeneralDay && bringsGeneral;
            days[day] = new DailyReward { m_icons = { general ? "texture/UI/general_7" : $"{Pictures}daily_shop{picture}" } };
            days[day].SetValue(0, general ? General : kind, general ? GiftGeneral : amount);
        }
    }

    /// <summary>
    /// Whether a sign-in is due. On the way the VIP's gift falls due; without a date to trust no sign-in will open to pay
    /// it, so it is paid here.
    /// </summary>
    public static bool canGetReward()
    {
        canGetVipGift = Clock.Now - PlayerData.m_vipDay >= OneDay;
        if (AgreesWithClock(Global.m_timeData))
            return Clock.Now - PlayerData.LastDay >= OneDay;
        if (canGetVipGift)
            getVipReward();
        return false;
    }

    public static void getVipReward()
    {
        PayVipGift();
        PlayerData.saveToFile();
        AnnounceVipGift();
    }

    /// <summary>
    /// Claims the next day, if it is due by that network date. The day's tasks and the VIP's gift go into the same save, so
    /// that a player who quits before closing the view loses neither.
    /// </summary>
    public void SignIn(string date)
    {
        if (!AgreesWithClock(date) || Clock.Now - PlayerData.LastDay < OneDay)
            return;
        int day = NextDay;
        (PlayerData.LastDay, PlayerData.dayKey) = (Clock.Now, day + 1);
        PlayerData.flushDailyTask();
        PlayerData.isgetDailyRward_XZReward = false;
        paidVipGift = canGetVipGift;
        if (canGetVipGift)
            PayVipGift();
        Reward(day);
        PlayerData.dayKey = NextDay;
    }

    // The day is used up only by the payment: a gift that has merely fallen due is due again after a restart.
    static void PayVipGift()
    {
        (PlayerData.m_vipDay, canGetVipGift) = (Clock.Now, false);
        PlayerData.Money += Global.m_VipMoney;
        PlayerData.xuanzhang += Global.m_VipMedal;
    }

    static void AnnounceVipGift() =>
        Prompts.Reward($"VIP member daily login reward got:Money X{Global.m_VipMoney} Medal X{Global.m_VipMedal}",
            de: "Wenn Sie eine wöchentliche Kartenmitgliedschaft erhalten und sich täglich anmelden, erhalten Sie die "
                + $"folgenden Belohnungen: Geld X {Global.m_VipMoney}, Medaille X{Global.m_VipMedal}");

    /// <summary>Grants a day's entries and saves.</summary>
    void Reward(int day)
    {
        var reward = firstDailyRewards[day];
        List<string> parts = [];
        for (int entry = 0; entry < reward.rewardTypeNum(); entry++)
        {
            int amount = reward.GetCount(entry);
            switch (reward.GetValue(entry))
            {
                case Money:
                    PlayerData.Money += amount;
                    parts.Add(Global.TranslateToast("money x", "Geld X") + amount);
                    break;
                case Medals:
                    PlayerData.xuanzhang += amount;
                    parts.Add(Global.TranslateToast("medal x", "Medaille X") + amount);
                    break;
                case General:
                    PlayerData.AddGeneral(amount);
                    PlayerData.xuanzhang += amount;
                    break;
            }
        }
        Invoke(() => ShowToast(m_canvas, string.Join(',', parts), Color.White, ToastBackground, 24), 0.5f);
        PlayerData.saveToFile();
    }

    static bool AgreesWithClock(string networkDate) =>
        NetworkDate.Parse(networkDate) is { } date && (Clock.Now - date).Duration() <= OneDay;
}
