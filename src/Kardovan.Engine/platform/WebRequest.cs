using System.Text;

namespace Kardovan.Engine;

/// <summary>One HTTP request, sent off the main thread. A routine yields it and then reads the outcome.</summary>
public sealed class WebRequest : IWait
{
    const int LargestAnswer = 8 << 20;

    readonly Task sending;

    WebRequest(string url, HttpContent? content, float timeout) => sending = Task.Run(() => Send(url, content, timeout));

    public bool IsDone => sending.IsCompleted;

    /// <summary>Null on success; else what went wrong, without the address, whose query may be private.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    public bool HasContentLength { get; private set; }
    public byte[] Body { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebRequest Post(string url, HttpContent? content = null, float timeout = 15) => new(url, content, timeout);

    async Task Send(string url, HttpContent? content, float timeout)
    {
        try
        {
            using var client =
                new HttpClient { Timeout = TimeSpan.FromSeconds(timeout), MaxResponseContentBufferSize = LargestAnswer };
            using var answer = await client.PostAsync(url, content);
            Status = (int)answer.StatusCode;
            HasContentLength = answer.Content.Headers.NonValidated.Contains("Content-Length");
            Body = await answer.Content.ReadAsByteArrayAsync();
            Error = answer.IsSuccessStatusCode ? null : $"HTTP {Status} {answer.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            Error = "The request timed out.";
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or UriFormatException
            or NotSupportedException)
        {
            Error = e.Message;
        }
    }
}
