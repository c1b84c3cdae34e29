using System.Text;

namespace Loftwick.Game.Framework;

/// <summary>Where messages go and how replies are verified. None of it may be logged.</summary>
public sealed class ServerSetting(string url, string secretKey, string encodedCredential)
{
    public ServerSetting(string url, string login, string password, string secretKey)
        : this(url, secretKey, Convert.ToBase64String(Encoding.Latin1.GetBytes($"{login}:{password}")))
    {
        Login = login;
        Password = password;
    }

    /// <summary>For messages pushed without a setting.</summary>
    public static ServerSetting Default => new(Settings.Get("server.url") ?? TimeServer.Url, "", "", TimeServer.SecretKey);

    public static ServerSetting TimeServer =>
        new(Settings.Get("time.url", ""), Settings.Get("time.key", ""), Settings.Get("time.credential", ""));

    /// <summary>Paths are appended as they are, so it ends in "/".</summary>
    public string Url { get; } = url;

    public string SecretKey { get; } = secretKey;

    public string Authorization { get; } = "Basic " + encodedCredential;

    public string Login { get; } = "";

    public string Password { get; } = "";
}
