// Research. In the names here "Teach" means technology.
public static partial class PlayerData
{
    public static readonly List<byte> m_PlayerTech = [], m_PlayerTechAllines = [];
    public static readonly List<byte> mUnlockingTech = [], mUnlockingTechAllines = [];
    public static readonly List<double> mTechTime = [], mTechTimeAllines = [];

    /// <summary>Now, as research is timed: seconds since 1970.</summary>
    public static double ResearchClock => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static bool IsPlayerHasTech(byte techIdx, Camp camp) => Campaign.Of(camp).Researched.Contains(techIdx);

    public static bool isTeachUnlocking(byte id, Camp cmp) => Campaign.Of(cmp).Researching.Contains(id);

    /// <summary>When the research began; -1 when it is not under way.</summary>
    public static double getUnlockingTeachTime(byte id, Camp cmp)
    {
        var campaign = Campaign.Of(cmp);
        int index = campaign.Researching.IndexOf(id);
        return index < 0 ? -1 : campaign.ResearchStarts[index];
    }

    /// <summary>Begins a research at time <paramref name="t"/>.</summary>
    public static void addUnlockingTeach(byte id, double t, Camp cmp)
    {
        Campaign.Of(cmp).Researching.Add(id);
        Campaign.Of(cmp).ResearchStarts.Add(t);
    }

    /// <summary>Finishes a research at once, if it is under way.</summary>
    public static void removeUnlockingTeachAddTeach(byte id, Camp cmp)
    {
        int index = Campaign.Of(cmp).Researching.IndexOf(id);
        if (index >= 0)
            FinishResearch(Campaign.Of(cmp), index);
    }

    /// <summary>Finishes every research whose time is up at <paramref name="t"/>, and says whether there was one.</summary>
    public static bool cheackTeachUnLockByTime(double t, Camp cmp) => cmp switch
    {
        Camp.Axis or Camp.Allies => FinishDueResearch(Campaign.Of(cmp), t),
        Camp.Both => FinishDueResearch(Campaign.Axis, t) | FinishDueResearch(Campaign.Allies, t),
        _ => false,
    };

    static bool FinishDueResearch(Campaign campaign, double now)
    {
        int before = campaign.Researching.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            if (GameData.mTechDatas.TryGetValue(campaign.Researching[i], out var tech)
                && now - campaign.ResearchStarts[i] >= tech.m_time)
                FinishResearch(campaign, i);
        }
        return campaign.Researching.Count < before;
    }

    static void FinishResearch(Campaign campaign, int index)
    {
        campaign.Researched.Add(campaign.Researching[index]);
        campaign.Researching.RemoveAt(index);
        campaign.ResearchStarts.RemoveAt(index);
        addDailyTaskValue(dailyTaskType.dailyTaskType_unlockTech, 1);
    }
}
