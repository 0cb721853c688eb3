/// <summary>An event that the attribution service counts. A setting can replace its six-character token.</summary>
sealed record TrackedEvent(string Setting, string DefaultToken)
{
    public static readonly TrackedEvent PageOpened = new("PAGE", "follow"), Login = new("LOGIN", "log_in");
    public static readonly TrackedEvent SecondSignIn = new("DAY2", "day_02"), SeventhSignIn = new("DAY7", "day_07");
    public static readonly TrackedEvent AllTasks = new("TASKS", "alltsk"), Rated = new("RATE", "rating");

    public void Track() => Services.Attribution.Track(App.Setting($"KARDOVAN_{Setting}_EVENT_TOKEN") ?? DefaultToken);
}
