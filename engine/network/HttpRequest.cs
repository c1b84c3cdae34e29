using System.Net.Http.Headers;
using System.Text;

namespace Loftwick.Engine;

/// <summary>One web request, polled or awaited. Its state changes only on the main thread, at the start of a later frame.</summary>
public sealed class HttpRequest : IDisposable
{
    private static readonly List<HttpRequest> InFlight = [];

    private readonly HttpRequestMessage _message;
    private readonly TaskCompletionSource<HttpRequest> _completion = new();
    private HttpTransfer? _transfer;
    private string? _refusal;
    private CancellationToken _cancellation;
    private double? _sentAt;
    private TimeSpan _latency;
    private bool _wasWaitedFor;
    private string? _text;

    static HttpRequest() => RunState.OnReset(() =>
    {
        InFlight.ForEach(request => request._transfer?.Abort());
        InFlight.Clear();
    });

    private HttpRequest(HttpMethod method, string url, HttpContent? content)
    {
        Url = url;
        _message = new HttpRequestMessage(method, Network.ToUri(url)) { Content = content };
    }

    public string Url { get; }

    /// <summary>The longest wait for the whole reply, on the host's real clock. Null waits for ever.</summary>
    public TimeSpan? Timeout { get; set; }

    /// <summary>The most bytes of a reply's body that are taken, counted after decompression. A longer reply fails the request.</summary>
    public int LargestReply { get; set; } = 1 << 20;

    public HttpResult Result { get; private set; }

    public bool IsDone => Result != HttpResult.InProgress;

    public bool IsSuccess => Result == HttpResult.Success;

    /// <summary>The reply's status, or 0 without a reply. A reply that was refused, being too large, keeps its status.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed; null while it runs and after success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => IsDone ? _text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    /// <summary>The share of the reply that has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url, null);

    public static HttpRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    public static HttpRequest PostJson(string url, string json) =>
        new(HttpMethod.Post, url, new StringContent(json, new MediaTypeHeaderValue("application/json")));

    public static HttpRequest PostMultipart(string url, params IEnumerable<FormPart> parts)
    {
        var form = new MultipartFormDataContent();
        foreach (var part in parts)
        {
            if (part.FileName == null)
                form.Add(new ByteArrayContent(part.Content), part.Name);
            else
                form.Add(new ByteArrayContent(part.Content), part.Name, part.FileName);
        }

        return new HttpRequest(HttpMethod.Post, url, form);
    }

    /// <summary>A value with a line break is not sent: the request then fails when it is sent, as it would for a bad address.</summary>
    public HttpRequest SetHeader(string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
        {
            _refusal ??= $"The value of the header {name} holds a line break";
            return this;
        }

        var describesContent = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders? headers = describesContent ? _message.Content?.Headers : _message.Headers;
        headers?.Remove(name);
        headers?.TryAddWithoutValidation(name, value);
        return this;
    }

    /// <summary>Starts the request and returns at once.</summary>
    public HttpRequest Send()
    {
        if (_sentAt != null || IsDone)
            throw new InvalidOperationException("A request can be sent only once");

        _sentAt = Time.RealTime;
        InFlight.Add(this);
        _refusal ??= _message.RequestUri switch
        {
            null => "Malformed address",
            _ when Network.ForcedReachability == Reachability.None => "Network is unreachable",
            _ => null,
        };
        if (_refusal == null)
        {
            _latency = Network.LatencyOf(_message.RequestUri!);
            _transfer = new HttpTransfer(_message, LargestReply);
        }

        return this;
    }

    /// <summary>Sends the request and completes with it when it is done, however it went. Cancelling aborts it.</summary>
    public Task<HttpRequest> SendAsync(CancellationToken cancellation = default)
    {
        _cancellation = cancellation;
        return Send()._completion.Task;
    }

    public void Abort() => Fail("Request aborted");

    public void Dispose() => Abort();

    /// <summary>Publishes what has arrived since the last frame.</summary>
    /// <param name="loopbackPatience">
    /// How long to block, once for each loopback request, so that a clock stepped by hand does not outrun a local server.
    /// </param>
    internal static void Update(TimeSpan loopbackPatience)
    {
        if (InFlight.Count == 0)
            return;

        foreach (var request in InFlight.ToArray())
            request.Poll(loopbackPatience);
    }

    private void Poll(TimeSpan loopbackPatience)
    {
        if (_transfer == null || _cancellation.IsCancellationRequested)
        {
            Fail(_refusal ?? "Request aborted");
            return;
        }

        if (!_wasWaitedFor && _message.RequestUri!.IsLoopback)
            _transfer.WaitForEnd(loopbackPatience);

        _wasWaitedFor = true;
        var waited = TimeSpan.FromSeconds(Time.RealTime - _sentAt!.Value);
        if (_transfer.HasEnded && waited >= _latency && !(_latency > Timeout))
            Receive(_transfer);
        else if (waited >= Timeout)
            Fail("Request timeout");
        else if (waited >= _latency)
            Progress = _transfer.Progress;
    }

    private void Receive(HttpTransfer transfer)
    {
        if (IsDone)
            return;

        StatusCode = transfer.StatusCode;
        if (transfer.Failure != null)
        {
            Fail(transfer.Failure);
            return;
        }

        Bytes = transfer.Body;
        Progress = 1;
        if (StatusCode >= 400)
            Finish(HttpResult.HttpError, $"HTTP {StatusCode} {transfer.Reason}");
        else
            Finish(HttpResult.Success, null);
    }

    private void Fail(string error)
    {
        if (IsDone)
            return;

        _transfer?.Abort();
        Finish(HttpResult.ConnectionError, error);
    }

    private void Finish(HttpResult result, string? error)
    {
        Result = result;
        Error = error;
        InFlight.Remove(this);
        _completion.SetResult(this);
    }
}
