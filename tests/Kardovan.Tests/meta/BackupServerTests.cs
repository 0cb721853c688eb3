/*
 * Sends raw HTTP requests to a backup server running as its own process, which xUnit starts once
 * for the class and hands to the constructor. The one test stores a sound backup, sends a series
 * of bad uploads, and then downloads: the same bytes must come back. Post adds the game version to
 * each query, and Form wraps a payload as the upload field. The order matters, as the final checks
 * look at the folder and log left by all requests together.
 */
namespace Kardovan.Tests.Meta;

public class BackupServerTests(RunningServer server) : IClassFixture<RunningServer>
{
    /// <summary>
    /// The account id and game contain path steps, while the folder check near the end expects one
    /// file named by 64 hex digits.
    /// </summary>
    const string Account = "platom=Android&accountType=facebook&accountid=../../secret&game=../g";

    static readonly byte[] Payload = new BackupPayload([1, 2, 3], [("version", "1.3.0")]).ToBytes();

    [Fact]
    public async Task It_keeps_the_last_sound_backup_of_an_account_and_refuses_everything_else_with_a_reason()
    {
        Assert.Equal(404, (await Post(BackupStore.DownloadPath, Account)).Status);
        // Stores a different payload first, so the final download also shows that a later upload
        // replaces the earlier one.
        await Post(BackupStore.UploadPath, Account + "&md5=x", Form(new BackupPayload([9], []).ToBytes()));
        Assert.Equal("success", (await Post(BackupStore.UploadPath, Account + "&md5=+ab+c==", Form(Payload))).Text);

        (string Query, HttpContent? Body, int Status)[] refused =
        [
            (Account, Form(Payload), 400),
            ("platom=Android&accountType=facebook&accountid=&game=g&md5=x", Form(Payload), 400),
            (Account + "&md5=x", Form(Payload[..^1]), 400),
            (Account + "&md5=x", Form([.. Payload, 0]), 400),
            (Account + "&md5=x", Form([255, 255, 255, 255, 255, 255, 255, 127, 0]), 400),
            (Account + "&md5=x", Form(Payload, field: "other"), 400),
            (Account + "&md5=x",
                new StringContent("--b\r\ncut off") { Headers = { ContentType = Form([]).Headers.ContentType } }, 400),
            (Account + "&md5=x", null, 400),
            (Account + "&md5=x",
                new StringContent("a=b") { Headers = { ContentType = new("application/x-www-form-urlencoded", "utf-7") } }, 400),
            (Account + "&md5=x", Form(new BackupPayload(new byte[1 << 20], []).ToBytes()), 413),
        ];
        // The truncated multipart body borrows its content type from Form([]), so it names the
        // same boundary, b. The payload with a save of 1 << 20 bytes is refused for its size, with
        // 413 instead of 400.
        foreach (var (query, body, status) in refused)
        {
            var answer = await Post(BackupStore.UploadPath, query, body);
            Assert.Equal(status, answer.Status);
            Assert.Matches("^The .+", answer.Text);
        }

        Assert.Equal(Payload, (await Post(BackupStore.DownloadPath, Account)).Body);
        Assert.Equal(404, (await Post(BackupStore.DownloadPath, Account + "2")).Status);
        Assert.Equal(413, (await Post(BackupStore.DownloadPath, Account, Form(new byte[1 << 20]))).Status);
        Assert.Matches("^[0-9a-f]{64}.dat$", Assert.Single(server.Folder.GetFileSystemInfos()).Name);
        // Without any output the next check would pass without testing anything. The account id
        // holds the word secret, so a log line that quoted it would be caught.
        Assert.NotEmpty(server.Output);
        Assert.DoesNotContain(server.Output, line => line.Contains("secret"));
    }

    static MultipartFormDataContent Form(byte[] payload, string field = "gamedata") =>
        new("b") { { new ByteArrayContent(payload), field, "../../x.dat" } };

    async Task<BackupAnswer> Post(string path, string query, HttpContent? body = null)
    {
        // With ExpectContinue the client sends the headers first and waits briefly before the
        // body, so the server can refuse a large upload before it is sent.
        using var client = new HttpClient { DefaultRequestHeaders = { ExpectContinue = true } };
        using var answer = await client.PostAsync($"{server.Address}{path}?{query}&gameversion=1.3.0", body);
        return new BackupAnswer((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync());
    }
}
