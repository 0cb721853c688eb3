// Keeps game backups on a small HTTP server with one route to upload and one to download. Both go
// through Serve, which runs the handler, turns its exceptions into answers, logs one line and
// writes the response; Upload and Download only read the request and pass it to the one
// BackupStore they share. Settings come from the environment, and the exit code is 1 when the
// folder or the address cannot be used.
string address = Setting("KARDOVAN_BACKUP_LISTEN") ?? "http://127.0.0.1:8470";
string folder = Path.GetFullPath(Setting("KARDOVAN_BACKUP_FOLDER") ?? Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "Kardovan.BackupServer"));
var store = new BackupStore(folder);

var builder = WebApplication.CreateSlimBuilder();
// A body over this limit fails while it is being read, with the exception that Serve answers as
// oversize.
builder.WebHost.UseUrls(address).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = BackupStore.LargestBody);

// The framework's request log would print each query, and with it the account's id.
builder.Logging.ClearProviders();

await using var server = builder.Build();
server.MapPost(BackupStore.UploadPath, context => Serve(context, "backup", Upload));
server.MapPost(BackupStore.DownloadPath, context => Serve(context, "restore", Download));
try
{
    Directory.CreateDirectory(folder);
    await server.StartAsync();
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine("The backup server cannot start: " + e.Message);
    return 1;
}
Console.WriteLine($"Keeping backups in {folder}, listening on {string.Join(' ', server.Urls)}");
await server.WaitForShutdownAsync();
return 0;

async Task<BackupAnswer> Upload(HttpRequest request)
{
    if (!request.HasFormContentType || (await request.ReadFormAsync()).Files["gamedata"] is not { } file)
        return new(BackupAnswer.BadRequest, "The file gamedata is missing.");
    using var payload = new MemoryStream();
    await file.CopyToAsync(payload);
    return store.Upload(Query(request), payload.ToArray());
}

async Task<BackupAnswer> Download(HttpRequest request)
{
    // The body means nothing, but its limit holds only once it is read.
    await request.Body.CopyToAsync(Stream.Null);
    return store.Download(Query(request));
}

static async Task Serve(HttpContext context, string request, Func<HttpRequest, Task<BackupAnswer>> handle)
{
    BackupAnswer answer;
    try
    {
        answer = await handle(context.Request);
    }
    catch (BadHttpRequestException e) when (e.StatusCode == BackupAnswer.TooLarge)
    {
        // This case stands ahead of the next because BadHttpRequestException is an IOException
        // too, and would there be answered as a malformed form.
        answer = BackupStore.Oversize;
    }
    catch (Exception e) when (e is InvalidDataException or IOException or NotSupportedException)
    {
        answer = new(BackupAnswer.BadRequest, "The form is malformed.");
    }

    bool served = answer.Status == BackupAnswer.Ok;
    Console.WriteLine($"{DateTime.UtcNow:u} {request}: {answer.Status} {(served ? "OK" : answer.Text)}");
    context.Response.StatusCode = answer.Status;
    context.Response.ContentLength = answer.Body.Length;
    context.Response.ContentType = served && request == "restore" ? "application/octet-stream" : "text/plain; charset=utf-8";
    await context.Response.Body.WriteAsync(answer.Body);
}

// A key given twice has its values joined by a comma, so a=1&a=2 yields "1,2" and does not throw
// for a duplicate key.
static Dictionary<string, string> Query(HttpRequest request) =>
    request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

// A variable set to nothing counts as unset, so the default applies.
static string? Setting(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
