// The rewards and social features that the menu and the map open, for as long as those are not built.

public class SignInUnits : StandIn
{
    public delegate void DailyRewardExit(bool getreward);

    public DailyRewardExit? exitCallBack;

    public static bool canGetReward() => false;

    public static void FirstDailyRewards(DailyReward[] days) => Array.Fill(days, new DailyReward());

    [Template("Prefabs/ui_daily")]
    static SceneObject Template() => Ui.Group("ui_daily", new SignInUnits());
}

public class DailyReward
{
    public List<string> m_icons = ["texture/UI/diary/daily_shop1"];

    public int GetCount(int index) => 0;
}

public class FaceBookUtils
{
    public static FaceBookUtils FaceBookInstance { get; } = new();

    public void FollowFaceBook() { }

    public void shareLink(string url, string title, string description, string image) { }
}
