using System.Globalization;

/// <summary>
/// Stands in for a time server: sends the computer's date as the menu scene starts, and again when the day changes.
/// </summary>
sealed class NetworkDate : Component
{
    DateTime sent;

    /// <summary>Reads "year,month,day", with January as 0; null for anything that is not a date.</summary>
    public static DateTime? Parse(string text) =>
        text.Split(',') is [var year, var month, var day] && int.TryParse(month, out int fromZero)
        && DateTime.TryParseExact($"{year.Trim()}-{fromZero + 1}-{day.Trim()}", "yyyy-M-d",
            CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    public static void OnSceneLoaded(string scene)
    {
        if (scene == UIManager.MenuScene)
            MianCamera.Main.Owner.Add<NetworkDate>().Send();
    }

    protected override void Update()
    {
        if (Clock.Now.Date != sent)
            Send();
    }

    void Send()
    {
        sent = Clock.Now.Date;
        MianCamera.Main.reciveNetTime($"{sent.Year},{sent.Month - 1},{sent.Day}");
    }
}
