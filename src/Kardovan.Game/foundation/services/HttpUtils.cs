using System.Net.Http.Headers;

/// <summary>
/// The two requests of the cloud backup. Each is a routine that calls back once, unless its owner is destroyed first.
/// </summary>
public static class HttpUtils
{
    /// <summary>The states of a callback. <see cref="NotFound"/>: the server answered that it has nothing there.</summary>
    public const int Failure = 0, Success = 1, NotFound = 2;

    const int Ok = 200, Missing = 404;

    /// <summary>
    /// On success <paramref name="data"/> is the answer; on failure it is null and <paramref name="msg"/> says why.
    /// </summary>
    public delegate void httpCallBackWithBuffer(int state, byte[]? data, string msg);

    /// <summary>Posts a file as the form field "gamedata". On success the message is the answer's text.</summary>
    public static IEnumerator uploadFile(
        string url, Dictionary<string, string> param, byte[] filebuf, string filename, httpCallBackWithBuffer? callback)
    {
        var file = new ByteArrayContent(filebuf);
        file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        var form = new MultipartFormDataContent { { file, "\"gamedata\"", $"\"{filename}\"" } };
        var request = WebRequest.Post(Address(url, param), form);
        yield return request;

        if (Succeeded(request))
            callback?.Invoke(Success, request.Body, Redacted(request.Text, param));
        else
            Fail(request, param, callback);
    }

    /// <summary>Posts an empty form. An answer that does not state its length is no download, whatever its status.</summary>
    public static IEnumerator DownLoadFile(string url, Dictionary<string, string> param, httpCallBackWithBuffer? callback)
    {
        var request = WebRequest.Post(Address(url, param));
        yield return request;

        if (!request.HasContentLength)
            Log.Error("down load failed");
        if (!Succeeded(request))
        {
            Fail(request, param, callback);
        }
        else if (request.HasContentLength)
        {
            callback?.Invoke(Success, request.Body, "success");
        }
        else
        {
            string page = Redacted(request.Text, param);
            Log.Info(page);
            callback?.Invoke(Failure, null, page);
        }
    }

    // The server expects the values as they are, unencoded.
    static string Address(string url, Dictionary<string, string> param) =>
        $"{url}?{string.Concat(param.Select(pair => $"{pair.Key}={pair.Value}&"))}gameversion={App.Version}";

    static bool Succeeded(WebRequest request) => request is { Status: Ok, Error: null };

    // An error page may well quote the address that was asked for, and with it the only key to the player's backup.
    static string Redacted(string answer, Dictionary<string, string> param) =>
        param.GetValueOrDefault("accountid") is { Length: > 0 } id ? answer.Replace(id, "...") : answer;

    static void Fail(WebRequest request, Dictionary<string, string> param, httpCallBackWithBuffer? callback)
    {
        string error = Redacted(request.Error ?? $"HTTP {request.Status}", param);
        Log.Info("httpError :" + error);
        callback?.Invoke(request.Status == Missing ? NotFound : Failure, null, error);
    }
}
