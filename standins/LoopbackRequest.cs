using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Loftwick.StandIns;

/// <summary>A web request as a stand-in sees it. The body stays empty until the server has decided, from the headers, to read it.</summary>
public sealed class LoopbackRequest
{
    private readonly Dictionary<string, string> _headers;

    private LoopbackRequest(string method, string target, Dictionary<string, string> headers, long contentLength)
    {
        Method = method;
        Target = target;
        _headers = headers;
        ContentLength = contentLength;
    }

    public string Method { get; }

    /// <summary>The path and the query as they were sent, still escaped.</summary>
    public string Target { get; }

    public string Path => Target.Split('?', 2)[0];

    public NameValueCollection Query => HttpUtility.ParseQueryString(Target.Split('?', 2) is [_, var query] ? query : "");

    /// <summary>The announced length of the body; 0 without one.</summary>
    public long ContentLength { get; }

    /// <summary>The body comes in chunks of unknown total length.</summary>
    public bool IsChunked => Header("Transfer-Encoding") is not null;

    public string? ContentType => Header("Content-Type");

    public byte[] Body { get; internal set; } = [];

    /// <summary>The value of a header, repeated ones joined by commas; null without one. Names are matched in any case.</summary>
    public string? Header(string name) => _headers.GetValueOrDefault(name);

    /// <summary>Whether the Authorization header is exactly that, compared in a time that does not tell how much of it matched.</summary>
    public bool IsAuthorizedAs(string authorization) =>
        Header("Authorization") is { } sent &&
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(sent), Encoding.UTF8.GetBytes(authorization));

    /// <summary>Reads the request line and the headers, without the blank line that ends them. Null when they break the rules.</summary>
    internal static LoopbackRequest? Parse(ReadOnlySpan<byte> head)
    {
        var lines = Encoding.Latin1.GetString(head).Split("\r\n");
        if (lines[0].Split(' ') is not [{ Length: > 0 } method, var target, "HTTP/1.1" or "HTTP/1.0"] || !method.All(char.IsAsciiLetterUpper))
            return null;

        if (ToOriginForm(target) is not { } path)
            return null;

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            // A line that starts with a blank would continue the one before it, which is no longer allowed.
            var colon = line.IndexOf(':');
            if (colon <= 0 || line.AsSpan(0, colon).ContainsAny(" \t\n") || line.Contains('\n'))
                return null;

            var value = line[(colon + 1)..].Trim(' ', '\t');
            var name = line[..colon];
            headers[name] = headers.TryGetValue(name, out var earlier) ? earlier + ", " + value : value;
        }

        var length = 0L;
        if (headers.TryGetValue("Content-Length", out var announced) &&
            (announced.Length is 0 or > 18 || !announced.All(char.IsAsciiDigit) || !long.TryParse(announced, out length)))
            return null;

        return new LoopbackRequest(method, path, headers, length);
    }

    /// <summary>The path and query of a target, which a client that takes us for a proxy sends as a whole address.</summary>
    private static string? ToOriginForm(string target)
    {
        if (target.StartsWith('/'))
            return target;

        return Uri.TryCreate(target, UriKind.Absolute, out var address) && address.Scheme == "http" ? address.PathAndQuery : null;
    }
}
