using System.Text;
using Newtonsoft.Json;

namespace Loftwick.Game.Services;

/// <summary>Speaks the messaging service's web API: file uploads, and the webhook of one channel.</summary>
public sealed class MessagingClient(string webhookUrl)
{
    // Its replies are a line of JSON; anything much longer is not read.
    private const int LargestReply = 64 << 10;

    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(30);

    private readonly string _uri = webhookUrl;
    private readonly string _uriFileUpload = Settings.Get("messaging.url", "").TrimEnd('/') + "/api/files.upload";
    private readonly Encoding _encoding = Encoding.UTF8;

    /// <summary>Says on the standard output how it went.</summary>
    public async Task UploadFileAsync(string token, string path, string channels)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent(token, _encoding), "token" },
            { new StringContent(channels, _encoding), "channels" },
            { new ByteArrayContent(SafeFile.ReadBytes(path)), "file", Path.GetFileName(path) },
        };
        var reply = JsonConvert.DeserializeObject<MessagingFileResponse>(await Post(_uriFileUpload, form));
        Console.WriteLine(reply is { ok: true }
            ? "Uploaded new file with id: " + reply.file?.id
            : "The upload to the messaging service failed");
    }

    public Task PostMessage(string text, string? username = null, string? channel = null) =>
        PostMessage(new Payload(channel, username, "Log from game. Please see!", [new Payload.Attachment(text)]));

    public Task PostMessage(Payload payload) => PostForm(_uri, new() { ["payload"] = JsonConvert.SerializeObject(payload) });

    public Task PostFileMessage(string token, string content, string channel) =>
        PostForm(_uriFileUpload, new() { ["token"] = token, ["channels"] = channel, ["filetype"] = "text", ["content"] = content });

    private static Task<string> PostForm(string url, Dictionary<string, string> fields) => Post(url, new FormUrlEncodedContent(fields));

    private static async Task<string> Post(string url, HttpContent content)
    {
        using var client = Network.CreateHttpClient();
        client.MaxResponseContentBufferSize = LargestReply;
        client.Timeout = ReplyTimeout;
        using var response = await client.PostAsync(url, content);
        return await response.Content.ReadAsStringAsync();
    }

    private sealed record MessagingFileResponse(bool ok, string? error, MessagingFile? file);

    private sealed record MessagingFile(string? id, string? name);
}
