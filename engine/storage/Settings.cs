using System.Text.Json;

namespace Loftwick.Engine;

/// <summary>Addresses and credentials: settings.json in the persistent folder, overridden by LOFTWICK_* variables.</summary>
/// <remarks>"time.url" is written flat or nested in the file, and as LOFTWICK_TIME_URL in the environment. Values are never logged.</remarks>
public static class Settings
{
    public const string FileName = "settings.json";
    public const string VariablePrefix = "LOFTWICK_";

    private const long LargestFile = 1 << 20;

    // The game adds its own path and query to an address, such as the time request's, whose device id alone is 32 characters
    // and whose payload is some 200. Common servers refuse a request line of more than 8 KB, and proxies and browsers often
    // one of more than 2 KB: an address longer than this leaves no room for what the game adds, and is no server's.
    private const int LongestAddress = 2048;

    // The most that a name in the domain name system has.
    private const int LongestHostName = 253;

    // The most that a mail path may hold, less its brackets.
    private const int LongestMailAddress = 254;

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    private static readonly Dictionary<string, string> Values = [];
    private static readonly Dictionary<string, string> Defaults = [];
    private static Action? _pendingLoad;

    static Settings() => RunState.OnReset(() =>
    {
        Values.Clear();
        Defaults.Clear();
        _pendingLoad = null;
    });

    // Read at the first question, by when the host has a log to report a broken file to.
    private static Dictionary<string, string> Given
    {
        get
        {
            Interlocked.Exchange(ref _pendingLoad, null)?.Invoke();
            return Values;
        }
    }

    /// <summary>Whether the user gave a value. An empty one counts as none.</summary>
    public static bool IsSet(string key) => Given.ContainsKey(Normalize(key));

    public static string? Get(string key) => Given.GetValueOrDefault(Normalize(key)) ?? Defaults.GetValueOrDefault(Normalize(key));

    public static string Get(string key, string fallback) => Get(key) ?? fallback;

    /// <summary>Supplies the value that holds while the user gives none, such as the address of a local stand-in.</summary>
    public static void SetDefault(string key, string value) => Defaults[Normalize(key)] = value;

    internal static void Use(string folder, IReadOnlyDictionary<string, string> variables) => _pendingLoad = () => Load(folder, variables);

    private static void Load(string folder, IReadOnlyDictionary<string, string> variables)
    {
        ReadFile(Path.Combine(folder, FileName));
        foreach (var (name, value) in variables)
        {
            if (name.StartsWith(VariablePrefix, StringComparison.Ordinal))
                Give(name[VariablePrefix.Length..], value, name);
        }
    }

    private static void ReadFile(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(SafeFile.ReadText(path, LargestFile), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"{path} is ignored: it must hold one JSON object");
                return;
            }

            Dictionary<string, (string Name, JsonElement Value)> given = [];
            if (!Collect("", document.RootElement, given))
            {
                Log.Error($"{path} is ignored: it gives one setting more than once");
                return;
            }

            foreach (var (name, value) in given.Values)
            {
                // A number would be taken by its text, so that 1e400 became an address; what was meant is unknown.
                if (value.ValueKind == JsonValueKind.String)
                    Give(name, value.GetString()!, $"{path}: {name}");
                else
                    Log.Error($"{path}: {name} is ignored: it must be a text in quotes, not {KindOf(value)}");
            }
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text it stumbled on, which may be a credential.
            Log.Error($"{path} is ignored: invalid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is ignored: {error.Message}");
        }
    }

    /// <summary>False when two members name one setting, written twice, flat and nested, or in two spellings: which is meant is unknown.</summary>
    private static bool Collect(string prefix, JsonElement group, Dictionary<string, (string Name, JsonElement Value)> given)
    {
        foreach (var member in group.EnumerateObject())
        {
            var name = prefix + member.Name;
            var isNew = member.Value.ValueKind == JsonValueKind.Object
                ? Collect(name + ".", member.Value, given)
                : given.TryAdd(Normalize(name), (name, member.Value));
            if (!isNew)
                return false;
        }

        return true;
    }

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list",
        _ => "null",
    };

    /// <param name="source">Where the value was given, for the log; never the value, which may be a credential.</param>
    private static void Give(string key, string value, string source)
    {
        // No address, key or credential holds one, and in a header a line break would end the request before it is sent.
        if (value.Any(char.IsControl))
            Log.Error($"{source} is ignored: it holds a line break or another control character");
        else if (value.Length > 0 && WhyNotAnAddress(Normalize(key), value) is { } reason)
            Log.Error($"{source} is ignored: {reason}");
        else if (value.Length > 0)
            Values[Normalize(key)] = value;
    }

    /// <summary>
    /// Why the value cannot be the kind of address that the last word of the setting's name says, or null; the support chat is
    /// a web address too. An address of another scheme, or one without its scheme, would only ever fail, and the game would wait
    /// on it without saying why.
    /// </summary>
    private static string? WhyNotAnAddress(string name, string value)
    {
        if (name.EndsWith("URL", StringComparison.Ordinal) || name.EndsWith("WEBHOOK", StringComparison.Ordinal) || name == "SUPPORTCHAT")
        {
            return value.Length > LongestAddress ? $"it is longer than {LongestAddress} characters, more than any server takes"
                : IsWebAddress(value) ? null
                : "it must be an address that starts with http:// or https://";
        }

        if (name.EndsWith("HOST", StringComparison.Ordinal))
            return IsHost(value) ? null : "it must be a host name or address, with a port if any, such as example.com:8080";

        if (name.EndsWith("EMAIL", StringComparison.Ordinal))
            return IsMailAddress(value) ? null : "it must be a mail address, such as someone@example.com";

        return null;
    }

    private static bool IsWebAddress(string value) =>
        (value.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || value.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        && Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0;

    // A user, a path or a query would be dropped in silence: what was meant is unknown.
    private static bool IsHost(string value) =>
        value.IndexOfAny(['/', '\\', '?', '#', '@', ' ']) < 0
        && Uri.TryCreate("http://" + value, UriKind.Absolute, out var address)
        && address.Host.Length is > 0 and <= LongestHostName && address.HostNameType != UriHostNameType.Unknown;

    // A mail address goes into a mailto: link, where a "?" or "&" would add fields of its own to the mail.
    private static bool IsMailAddress(string value) =>
        value.Length <= LongestMailAddress && value.Split('@') is [{ Length: > 0 } user, { Length: > 0 } domain]
        && user.All(letter => char.IsAsciiLetterOrDigit(letter) || ".!$'*+-=^_`{|}~".Contains(letter))
        && Uri.CheckHostName(domain) == UriHostNameType.Dns;

    /// <summary>Only letters and digits tell keys apart, so "time.signingKey" and TIME_SIGNING_KEY are one.</summary>
    private static string Normalize(string key) => string.Concat(key.Where(char.IsLetterOrDigit)).ToUpperInvariant();
}
