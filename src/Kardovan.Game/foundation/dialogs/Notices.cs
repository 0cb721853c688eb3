/// <summary>Messages for the player from code that has no screen of its own. The main camera shows them one by one.</summary>
public static class Notices
{
    static readonly Queue<string> waiting = [];

    public static void Post(string text) => waiting.Enqueue(text);

    internal static void ShowNext()
    {
    }
}
