namespace Loftwick.Engine;

/// <summary>The part of a request that runs on worker threads. The main thread reads its outcome only once it has ended.</summary>
internal sealed class HttpTransfer
{
    private static readonly HttpClient Client = CreateClient();

    private readonly CancellationTokenSource _abort = new();
    private readonly int _largestReply;
    private readonly Task _work;
    private volatile float _progress;

    public HttpTransfer(HttpRequestMessage message, int largestReply)
    {
        _largestReply = largestReply;
        _work = Task.Run(() => RunAsync(message));
    }

    public bool HasEnded => _work.IsCompleted;

    public float Progress => _progress;

    /// <summary>The reply's status, also when its body was not taken.</summary>
    public int StatusCode { get; private set; }

    public string? Reason { get; private set; }

    public byte[] Body { get; private set; } = [];

    /// <summary>Why there is no whole reply; null when there is one.</summary>
    public string? Failure { get; private set; }

    /// <summary>Blocks for at most that long. Safe on the main thread, since the transfer never needs it.</summary>
    public void WaitForEnd(TimeSpan limit) => _work.Wait(limit);

    public void Abort() => _abort.Cancel();

    private static HttpClient CreateClient()
    {
        var client = Network.CreateHttpClient();
        client.Timeout = Timeout.InfiniteTimeSpan;
        return client;
    }

    private async Task RunAsync(HttpRequestMessage message)
    {
        try
        {
            using var reply = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _abort.Token);
            StatusCode = (int)reply.StatusCode;
            Reason = reply.ReasonPhrase;
            Body = await ReadAsync(reply.Content);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the sender must hear of it as a failed request, and never of the address's secrets.
            Failure = message.RequestUri is { } uri ? Scrubbed(error.Message, uri) : error.Message;
        }
        finally
        {
            message.Dispose();
        }
    }

    private static string Scrubbed(string text, Uri address)
    {
        text = text.Replace(address.OriginalString, AddressMask.Of(address.OriginalString), StringComparison.Ordinal)
            .Replace(address.AbsoluteUri, AddressMask.Of(address.AbsoluteUri), StringComparison.Ordinal);
        return address.UserInfo.Length > 0 ? text.Replace(address.UserInfo, "***", StringComparison.Ordinal) : text;
    }

    /// <remarks>The stream is decompressed already, so a small compressed reply that unpacks to a flood stops at the limit too.</remarks>
    private async Task<byte[]> ReadAsync(HttpContent content)
    {
        if (content.Headers.ContentLength > _largestReply)
            throw new IOException($"The reply is larger than {_largestReply >> 10} KB");

        await using var stream = await content.ReadAsStreamAsync(_abort.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, _abort.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > _largestReply)
                throw new IOException($"The reply is larger than {_largestReply >> 10} KB");

            if (content.Headers.ContentLength is > 0 and var length)
                _progress = (float)body.Length / length;
        }

        return body.ToArray();
    }
}
