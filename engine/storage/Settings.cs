using System.Text.Json;

namespace Loftwick.Engine;

/// <summary>Addresses and credentials: settings.json in the persistent folder, overridden by LOFTWICK_* variables.</summary>
/// <remarks>"time.url" is written flat or nested in the file, and as LOFTWICK_TIME_URL in the environment. Values are never logged.</remarks>
public static class Settings
{
    public const string FileName = "settings.json";
    public const string VariablePrefix = "LOFTWICK_";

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
                Give(name[VariablePrefix.Length..], value);
        }
    }

    private static void ReadFile(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                Collect("", document.RootElement);
            else
                Log.Error($"{path} is ignored: it must hold one JSON object");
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

    private static void Collect(string prefix, JsonElement group)
    {
        foreach (var member in group.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object)
                Collect($"{prefix}{member.Name}.", member.Value);
            else
                Give(prefix + member.Name, member.Value.ToString());
        }
    }

    private static void Give(string key, string value)
    {
        if (value.Length > 0)
            Values[Normalize(key)] = value;
    }

    /// <summary>Only letters and digits tell keys apart, so "time.signingKey" and TIME_SIGNING_KEY are one.</summary>
    private static string Normalize(string key) => string.Concat(key.Where(char.IsLetterOrDigit)).ToUpperInvariant();
}
