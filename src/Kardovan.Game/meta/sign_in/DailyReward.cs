/// <summary>What one day of the sign-in gives: up to three entries.</summary>
public class DailyReward
{
    /// <summary>The kinds of entry. "XunZhang" is medals.</summary>
    public const string Money = "Money", Medals = "XunZhang", General = "General";

    /// <summary>The picture of each entry.</summary>
    public readonly List<string> m_icons = [];

    readonly Dictionary<int, string> rewardType = [];
    readonly int[] rewardCount = new int[3];

    /// <summary>Adds an entry. A general's amount is his id.</summary>
    public void SetValue(int key, string kind, int amount)
    {
        rewardType.Add(key, kind);
        rewardCount[key] = amount;
    }

    public int rewardTypeNum() => rewardType.Count;

    public string GetValue(int index) => rewardType.GetValueOrDefault(index, "");

    public int GetCount(int index) => rewardCount.ElementAtOrDefault(index);
}
