/// <summary>Messages for the player from code that has no screen of its own. The main camera shows them one by one.</summary>
public static class Notices
{
    static readonly Queue<string> waiting = [];
    static MsgDialog? shown;

    public static void Post(string text) => waiting.Enqueue(text);

    /// <summary>A message waits until it is dismissed, so one that a scene change took away comes back.</summary>
    internal static void ShowNext()
    {
        if (!shown && waiting.TryPeek(out string? text))
            shown = MsgDialog.Tell(text, closed: () => waiting.Dequeue());
    }
}
