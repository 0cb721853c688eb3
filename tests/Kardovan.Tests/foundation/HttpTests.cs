/*
 * Runs the game's upload and download routines against a one-shot server on the loopback address.
 * `Serve` reads one request on another thread and answers it, while the test steps the game until
 * the callback is heard. Both the outcome and the request text are then checked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kardovan.Tests.Foundation;

public class HttpTests : FoundationTest
{
    static readonly Dictionary<string, string> Query = new() { ["b"] = "1+2", ["accountid"] = "c0ffee" };

    /// <summary>
    /// A download without a stated length is not a success, even with status 200. An account id in
    /// the status text is masked in the message.
    /// </summary>
    [Theory]
    [InlineData(true, "200 OK", true, 1, "body")]
    [InlineData(true, "500 Broken", true, 0, "HTTP 500 Broken")]
    [InlineData(false, "200 OK", true, 1, "success")]
    [InlineData(false, "200 OK", false, 0, "body")]
    [InlineData(false, "404 Unknown", true, 2, "HTTP 404 Unknown")]
    [InlineData(false, "404 No c0ffee here", true, 2, "HTTP 404 No ... here")]
    public async Task A_request_calls_back_once_with_its_outcome(
        bool upload, string status, bool statesLength, int state, string message)
    {
        Start();
        Game.Expect("down load failed");
        // Port 0 lets the system pick a free one; the URL below takes it from the listener.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        string answer = $"HTTP/1.1 {status}\r\n{(statesLength ? "Content-Length: 4\r\n" : "")}\r\nbody";
        // An upload ends with the closing multipart boundary, a download request with the blank
        // line after its headers.
        var serving = Task.Run(() => Serve(server, upload ? "--\r\n" : "\r\n\r\n", answer));
        string url = $"http://{server.LocalEndpoint}/store";
        List<(int, bool, string)> outcomes = [];
        HttpUtils.httpCallBackWithBuffer record = (got, data, text) => outcomes.Add((got, data != null, text));

        View.StartRoutine(upload
            ? HttpUtils.uploadFile(url, Query, [65, 66], "x.dat", record)
            : HttpUtils.DownLoadFile(url, Query, record));
        // The routine advances with game frames, so the condition itself steps the game at every
        // poll, for twenty seconds at most.
        SpinWait.SpinUntil(() => Game.Step() != null && outcomes.Count > 0, TimeSpan.FromSeconds(20));
        // A few more frames would bring a second callback to light.
        Game.Step(5);

        Assert.Equal([(state, state == 1, message)], outcomes);
        string request = await serving;
        Assert.StartsWith("POST /store?b=1+2&accountid=c0ffee&gameversion=1.3.0 ", request);
        if (upload)
            Assert.Matches("application/octet-stream\r\n.*name=\"gamedata\"; filename=\"x.dat\".*\r\n\r\nAB\r\n", request);
    }

    static string Serve(TcpListener server, string endOfRequest, string answer)
    {
        using var client = server.AcceptTcpClient();
        using var stream = client.GetStream();
        string request = "";
        // Stops at the expected ending or when the client closes. Leaving the method closes the
        // connection, which is what ends an answer without a length.
        while (!request.EndsWith(endOfRequest, StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
            request += (char)next;
        stream.Write(Encoding.ASCII.GetBytes(answer));
        return request;
    }
}
