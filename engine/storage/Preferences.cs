using Newtonsoft.Json.Linq;

namespace Loftwick.Engine;

/// <summary>Small values kept across runs. A key holds one value; reading it as another kind gives the fallback.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static Dictionary<string, JValue?>? _values;
    private static bool _changed;

    static Preferences() => RunState.OnReset(() => (_values, _changed) = (null, false));

    private static Dictionary<string, JValue?> Values => _values ??= StateFile.Read<Dictionary<string, JValue?>>(FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>A whole number too large for an int, which the game never writes, gives the fallback too.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Find(key, JTokenType.Integer)?.Value is long value && value is >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key, JTokenType.Float) is { } value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => (string?)Find(key, JTokenType.String) ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new JValue(value));

    public static void SetFloat(string key, float value) => Set(key, new JValue(value));

    public static void SetString(string key, string value) => Set(key, new JValue(value));

    public static void DeleteAll()
    {
        _values = [];
        _changed = true;
    }

    /// <summary>Writes any changes to disk. The host does this after every pause and on quitting.</summary>
    public static void Flush()
    {
        if (_changed)
            _changed = !StateFile.TryWrite(FileName, Values);
    }

    private static JValue? Find(string key, JTokenType kind) =>
        Values.GetValueOrDefault(key) is { } value && value.Type == kind ? value : null;

    private static void Set(string key, JValue value)
    {
        Values[key] = value;
        _changed = true;
    }
}
