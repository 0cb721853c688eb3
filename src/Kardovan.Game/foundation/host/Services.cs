namespace qvl.Common;

/// <summary>
/// What lies outside the game. Each has a stand-in, and whoever hosts the game may set another before it starts.
/// </summary>
public static class Services
{
    public static IHostActivity Host { get => field ??= new AbsentHost(); set; }

    public static AdService Ads { get => field ??= new NewsreelService(); set; }

    public static ISocialNetwork Social { get => field ??= new LocalSocialNetwork(); set; }

    public static IAttribution Attribution { get => field ??= new LoggedAttribution(); set; }
}

/// <summary>The two objects of the host that have methods to call.</summary>
public enum HostObject
{
    CurrentActivity,
    MainContext,
}

/// <summary>The activity that hosts the game. Its own messages arrive on <see cref="MianCamera"/>.</summary>
public interface IHostActivity
{
    /// <summary>Calls a static method of the host by name; 0 when it returns nothing.</summary>
    int Call(HostObject target, string method, params object[] arguments);
}

/// <summary>Counts events by their six-character tokens.</summary>
public interface IAttribution
{
    void Track(string token);
}

sealed class AbsentHost : IHostActivity
{
    public int Call(HostObject target, string method, params object[] arguments) => 0;
}

sealed class LoggedAttribution : IAttribution
{
    public void Track(string token) => Log.Info("Attribution event " + token);
}
