using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Engine;

/// <summary>Requests against a real listener on loopback.</summary>
public sealed class HttpTests : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly int _port = FreePort();

    public HttpTests()
    {
        _listener.Prefixes.Add(Address);
        _listener.Start();
        Task.Run(EchoAsync);
    }

    private string Address => $"http://127.0.0.1:{_port}/";

    public void Dispose() => _listener.Close();

    [Fact]
    public void Every_kind_of_request_is_answered_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        var get = HttpRequest.Get($"127.0.0.1:{_port}/200?defs=a+b/c==").SetHeader("Authorization", "Basic Og==").Send();
        var form = HttpRequest.PostForm(Address + "200", [new("defs", "a+b")]).Send();
        var json = HttpRequest.PostJson(Address + "404", "[\"é\"]").Send();
        var upload = HttpRequest.PostMultipart(Address + "200", new FormPart("token", "t"), new FormPart("file", [65], "a.gz")).SendAsync();
        Assert.False(get.IsDone);

        host.Step();

        Assert.Equal((HttpResult.Success, 1f, "?defs=a+b/c==|Basic Og==||"), (get.Result, get.Progress, get.Text));
        Assert.Equal("||application/x-www-form-urlencoded|defs=a%2Bb", form.Text);
        Assert.Equal((HttpResult.HttpError, 404, "||application/json|[\"é\"]"), (json.Result, json.StatusCode, json.Text));
        Assert.Matches(@"(?s)multipart/form-data.*name=token\s+t\s.*filename=a.gz.*\nA\r", upload.CompletedResult().Text);
    }

    [Theory]
    [InlineData(3, 3, HttpResult.Success)]
    [InlineData(6, 5, HttpResult.ConnectionError)]
    public void A_slow_server_is_timed_on_the_stepped_clock(int latency, int doneAt, HttpResult result)
    {
        using var host = new HeadlessHost();
        Network.SetLatency(_port, TimeSpan.FromSeconds(latency));
        var request = HttpRequest.Get(Address + "200");
        request.Timeout = TimeSpan.FromSeconds(5);
        request.Send();

        host.RunUntil(() => request.IsDone);

        Assert.Equal(doneAt, Time.RealTime, tolerance: 0.02);
        Assert.Equal(result, request.Result);
    }

    [Fact]
    public void No_reply_is_a_connection_error_and_never_an_exception()
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        var cancelled = HttpRequest.Get(Address + "200");
        cancelled.SendAsync(cancellation.Token);
        cancellation.Cancel();
        string[] badUrls = ["", "file:///etc/hosts", $"127.0.0.1:{FreePort()}"];
        List<HttpRequest> requests = [cancelled, .. badUrls.Select(url => HttpRequest.Get(url).Send())];
        requests.Add(HttpRequest.Get(Address + "200").SetHeader("Authorization", "Basic a\r\nX-Forged: 1").Send());
        Assert.True(Network.CanReach(Address));
        Network.ForcedReachability = Reachability.None;
        requests.Add(HttpRequest.Get(Address + "200").Send());

        host.Step();

        Assert.False(Network.CanReach(Address));
        Assert.All(requests, request =>
            Assert.Equal((HttpResult.ConnectionError, 0, true), (request.Result, request.StatusCode, request.Error != null)));
    }

    [Theory]
    [InlineData(500, 2 << 20, HttpResult.ConnectionError)]
    [InlineData(200, 2 << 20, HttpResult.ConnectionError)]
    [InlineData(500, 1 << 20, HttpResult.HttpError)]
    public void A_reply_is_taken_only_up_to_its_limit_counted_after_decompression(int status, int unpacked, HttpResult result)
    {
        using var host = new HeadlessHost();
        var request = HttpRequest.Get($"{Address}{status}/gzip/{unpacked}").Send();

        host.RunUntil(() => request.IsDone);

        Assert.Equal((result, status), (request.Result, request.StatusCode));
        if (result == HttpResult.ConnectionError)
            Assert.Equal(("The reply is larger than 1024 KB", 0), (request.Error, request.Bytes.Length));
        else
            Assert.Equal(unpacked, request.Bytes.Length);
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Answers with the status that the path names, and repeats what it was sent.</summary>
    private async Task EchoAsync()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var request = context.Request;
            if (request.Url!.Segments is [_, var status, "gzip/", var length])
            {
                await ReplyPackedAsync(context.Response, int.Parse(status.TrimEnd('/')), int.Parse(length));
                continue;
            }

            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            var echo = $"{request.Url!.Query}|{request.Headers["Authorization"]}|{request.ContentType}|{body}";
            context.Response.StatusCode = int.Parse(request.Url.Segments[1]);
            context.Response.Close(Encoding.UTF8.GetBytes(echo), willBlock: false);
        }
    }

    /// <summary>Sends that many bytes of text as gzip, which makes a small reply that unpacks to a large one.</summary>
    private static async Task ReplyPackedAsync(HttpListenerResponse response, int status, int length)
    {
        using var packed = new MemoryStream();
        await using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            await gzip.WriteAsync(new byte[length].AsMemory());

        response.StatusCode = status;
        response.AddHeader("Content-Encoding", "gzip");
        response.Close(packed.ToArray(), willBlock: false);
    }
}
