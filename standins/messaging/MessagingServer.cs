using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Loftwick.StandIns;

/// <summary>A messaging service with one channel. It keeps the latest files that are uploaded to it, and what its webhook is told.</summary>
public sealed class MessagingServer : LoopbackServer
{
    private const int KeptFiles = 20;

    /// <summary>A report is a compressed log of a few thousand lines.</summary>
    private const int LargestUpload = 8 << 20;

    private const int LargestMessage = 64 << 10;

    private const string UploadPath = "/api/files.upload";

    private readonly string _folder = StandInSet.PathOf("uploads");
    private readonly string _webhookPath = "webhook/" + RandomNumberGenerator.GetHexString(24, lowercase: true);

    public string Token { get; } = RandomNumberGenerator.GetHexString(56, lowercase: true);

    public string ChannelId { get; } = RandomNumberGenerator.GetHexString(11);

    public string WebhookUrl => Url + _webhookPath;

    public Journal<PostedMessage> Messages { get; } = new("messaging");

    /// <summary>While set, every request gets this in place of the real answer.</summary>
    public LoopbackReply? Failure { get; set; }

    private string WebhookPath => "/" + _webhookPath;

    /// <summary>An upload carries its token inside the form, so only the path can be judged before the body is read.</summary>
    protected override LoopbackReply? Refuse(LoopbackRequest request) =>
        Failure ?? (request.Method == "POST" && (request.Path == UploadPath || request.Path == WebhookPath) ? null : new LoopbackReply(404));

    protected override int BodyLimit(LoopbackRequest request) => request.Path == UploadPath ? LargestUpload : LargestMessage;

    protected override LoopbackReply Answer(LoopbackRequest request)
    {
        var form = FormReader.Read(request);
        return request.Path == UploadPath ? Upload(form) : Notify(form);
    }

    private static string? Field(List<FormPart> form, string name) =>
        form.Find(part => part.Name == name) is { } field ? Encoding.UTF8.GetString(field.Content) : null;

    private static LoopbackReply Json(object reply) => new(200, JsonConvert.SerializeObject(reply));

    private LoopbackReply Notify(List<FormPart> form)
    {
        if (Field(form, "payload") is not { } payload)
            return new LoopbackReply(400, "No payload");

        Messages.Append(new PostedMessage(payload));
        return new LoopbackReply(200, "ok");
    }

    private LoopbackReply Upload(List<FormPart> form)
    {
        if (Field(form, "token") != Token)
            return Json(new { ok = false, error = "Wrong token" });

        if (Field(form, "channels") != ChannelId)
            return Json(new { ok = false, error = "No such channel" });

        if (form.Find(part => part.Name is "file" or "content") is not { } file)
            return Json(new { ok = false, error = "Nothing to store" });

        // The sender's name for the file is never part of a path.
        var id = Guid.NewGuid().ToString("N");
        var name = file.FileName ?? "content.txt";
        var path = Path.Combine(_folder, id);
        SafeFile.Write(path, file.Content);
        foreach (var old in Directory.GetFiles(_folder).OrderByDescending(File.GetLastWriteTimeUtc).Skip(KeptFiles))
            File.Delete(old);

        Messages.Append(new PostedMessage(FileName: name, StoredPath: path));
        return Json(new { ok = true, file = new { id, name } });
    }
}
