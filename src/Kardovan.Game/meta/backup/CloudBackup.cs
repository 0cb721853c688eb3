using System.Globalization;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// Sends the save to the backup server and brings it back. Without a server, a store in the data folder answers.
/// </summary>
static class CloudBackup
{
    public const string ServerSetting = "KARDOVAN_BACKUP_URL", ApplicationId = "org.kardovan.game";

    const string DevelopmentAccount = "123456", GameCenterAccount = "111";

    /// <summary>The preferences that a backup carries, in its order. All but the version are whole numbers.</summary>
    static readonly string[] Carried =
        ["delet20190411", SaveFile.VersionPreference, Global.m_facebookSave, Global.m_rateSave, "upgradegeneral"];

    /// <summary>Null when backups stay on this computer.</summary>
    public static string? Server => App.Setting(ServerSetting)?.TrimEnd('/');

    /// <summary>A platform that only tests choose: it has a fixed account and needs no login.</summary>
    public static bool IsDevelopment => !App.IsMobile;

    static string UserId => IsDevelopment ? DevelopmentAccount : FaceBookUtils.FaceBookInstance.m_fbUserId;

    /// <summary>The save with its preferences; null when there is no save yet.</summary>
    public static byte[]? Pack()
    {
        var stored = Carried.Where(key => key == SaveFile.VersionPreference || Prefs.HasKey(key));
        return FileUtils.getFileBinaryData(SaveFile.Path) is { } save
            ? new BackupPayload(save, [.. stored.Select(key => (key, Prefs.GetString(key)))]).ToBytes()
            : null;
    }

    /// <summary>Replaces the player's state and saves. A payload with any flaw changes nothing and gives false.</summary>
    public static bool Unpack(byte[] bytes)
    {
        if (!BackupPayload.TryParse(bytes, out var payload))
            return false;
        var preferences = payload.Preferences.FindAll(entry => Carried.Contains(entry.Key));
        if (!preferences.TrueForAll(IsWellFormed) || !PlayerData.loadFromBackup(payload.Save))
            return false;
        preferences.ForEach(entry => Prefs.SetString(entry.Key, entry.Value));

        // Saved battles do not travel, and a troop must not stay tied to one that is not here.
        PlayerData.m_curUsedTroop.RemoveAll(used => !new Autosave(used.LevelId, used.m_levelMode, used.campMode()).Exists);
        PlayerData.saveToFile();
        PlayerData.m_hasFacebook = Prefs.GetInt(Global.m_facebookSave) != 0;
        PlayerData.m_hasRate = Prefs.GetInt(Global.m_rateSave) != 0;
        return true;

        static bool IsWellFormed((string Key, string Value) entry) =>
            entry.Key == SaveFile.VersionPreference || int.TryParse(entry.Value, CultureInfo.InvariantCulture, out _);
    }

    public static IEnumerator Upload(byte[] payload, HttpUtils.httpCallBackWithBuffer done)
    {
        var query = Account();
        query["md5"] = Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(UserId + ApplicationId))).Replace("/", "");
        return Server is { } server
            ? HttpUtils.uploadFile(server + BackupStore.UploadPath, query, payload, query["md5"] + ".dat", done)
            : AskLocally(store => store.Upload(query, payload), done);
    }

    public static IEnumerator Download(HttpUtils.httpCallBackWithBuffer done)
    {
        var query = Account();
        return Server is { } server
            ? HttpUtils.DownLoadFile(server + BackupStore.DownloadPath, query, done)
            : AskLocally(store => store.Download(query), done);
    }

    static Dictionary<string, string> Account()
    {
        var (platform, type, id) = App.Kind switch
        {
            PlatformKind.Android => ("Android", "facebook", UserId),
            PlatformKind.Ios when Global.resType == res_Location.en => ("IOS", "facebook", UserId),
            PlatformKind.Ios => ("IOS", "gamecenter", GameCenterAccount),
            _ => ("Editor", "test", UserId),
        };
        return new() { ["platom"] = platform, ["accountType"] = type, ["accountid"] = id, ["game"] = ApplicationId };
    }

    static IEnumerator AskLocally(Func<BackupStore, BackupAnswer> request, HttpUtils.httpCallBackWithBuffer done)
    {
        var store = new BackupStore(Path.Combine(App.DataFolder, "backups"));
        var answer = Wait.For(() => request(store));
        yield return answer;
        bool served = answer.Result.Status == BackupAnswer.Ok;
        int state = served ? HttpUtils.Success
            : answer.Result.Status == BackupAnswer.NotFound ? HttpUtils.NotFound
            : HttpUtils.Failure;
        done(state, served ? answer.Result.Body : null, answer.Result.Text);
    }
}
