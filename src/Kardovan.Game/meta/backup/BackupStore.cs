using System.Security.Cryptography;
using System.Text;

/// <summary>The HTTP status and the body of an answer: the payload of a download, or else a line of text.</summary>
sealed record BackupAnswer(int Status, byte[] Body)
{
    public const int Ok = 200, BadRequest = 400, NotFound = 404, TooLarge = 413, Unavailable = 503;

    public BackupAnswer(int status, string text) : this(status, Encoding.UTF8.GetBytes(text)) { }

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// One backup for each game and account, in a folder. It answers the two requests in the server and, when no server is set,
/// in the game itself, so it uses nothing of the engine.
/// </summary>
sealed class BackupStore(string folder)
{
    public const string UploadPath = "/qvlWeb/servlet/UploadFile", DownloadPath = "/qvlWeb/servlet/DownLoadUpFile";
    public const int LargestBody = 1 << 20;

    static readonly string[] DownloadParameters = ["platom", "accountType", "accountid", "game"];
    static readonly string[] UploadParameters = [.. DownloadParameters, "md5"];

    public static BackupAnswer Oversize => new(BackupAnswer.TooLarge, "The body is larger than 1 MB.");

    // "md5" has to be there, but is not compared with anything: it is sent unencoded, so each "+" arrives as a blank.
    public BackupAnswer Upload(Dictionary<string, string> query, byte[] payload) => Answer(query, UploadParameters, file =>
    {
        if (payload.Length > LargestBody)
            return Oversize;
        if (!BackupPayload.TryParse(payload, out _))
            return new(BackupAnswer.BadRequest, "The payload is malformed.");
        Replace(file, payload);
        return new(BackupAnswer.Ok, "success");
    });

    public BackupAnswer Download(Dictionary<string, string> query) => Answer(query, DownloadParameters, file =>
        File.Exists(file)
            ? new(BackupAnswer.Ok, File.ReadAllBytes(file))
            : new(BackupAnswer.NotFound, "There is no backup for this account."));

    BackupAnswer Answer(Dictionary<string, string> query, string[] required, Func<string, BackupAnswer> withFile)
    {
        if (Array.Find(required, name => string.IsNullOrEmpty(query.GetValueOrDefault(name))) is { } missing)
            return new(BackupAnswer.BadRequest, $"The parameter {missing} is missing.");

        // The file is named by a digest, so that no text of a request becomes a path and the folder gives no account away.
        string account = string.Concat(
            new[] { "game", "accountType", "accountid" }.Select(name => $"{query[name].Length}:{query[name]}"));
        try
        {
            return withFile(Path.Combine(folder,
                Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account))) + ".dat"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(BackupAnswer.Unavailable, "The folder of backups cannot be used.");
        }
    }

    /// <summary>A crash, or a second upload at the same moment, leaves one whole backup.</summary>
    void Replace(string file, byte[] payload)
    {
        Directory.CreateDirectory(folder);
        string fresh = $"{file}.{Guid.NewGuid():N}.new";
        try
        {
            using (var stream = File.Create(fresh))
            {
                stream.Write(payload);
                stream.Flush(flushToDisk: true);
            }
            File.Move(fresh, file, overwrite: true);
        }
        finally
        {
            File.Delete(fresh);
        }
    }
}
