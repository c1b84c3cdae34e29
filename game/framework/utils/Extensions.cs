/*
 * Gathers extension methods that mostly wrap a single call. Number conversions come in two
 * families, chosen by the static type of the argument: a value typed as object uses the table
 * culture and throws when unreadable, while one typed as string falls back to 0. The activation
 * helpers all end in ToggleActivity for a node, which holds the checks.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Loftwick.Game.Framework;

/// <summary>Small helpers for rich text, table numbers and scene nodes.</summary>
public static partial class Extensions
{
    /// <summary>The current culture with a decimal comma, as the spreadsheets write a number inside a text.</summary>
    public static CultureInfo TableCulture()
    {
        // Cloned because the culture in use may be read-only, and a change to it would reach other
        // formatting.
        var culture = (CultureInfo)CultureInfo.CurrentCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        return culture;
    }

    /// <summary>
    /// Replaces only null: an empty text stays empty.
    /// </summary>
    public static string NonEmpty(this string? str) => str ?? "";

    /// <summary>The colour is hexadecimal, without "#".</summary>
    public static string Colored(this string str, string color) => $"<color=#{color}>{str}</color>";

    public static string Size(this string str, int size) => $"<size={size}>{str}</size>";

    /// <summary>The tag of an inline sprite. The text it is called on is not used.</summary>
    public static string Sprite(this string str, string name) => $"<sprite name={name}>";

    public static string Uppercase(this string str) => $"<uppercase>{str}</uppercase>";

    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Italic(this string str) => $"<i>{str}</i>";

    public static string BoldItalic(this string str) => str.Bold().Italic();

    public static bool IsNonEmpty([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);

    public static bool IsValid([NotNullWhen(true)] this string? str) => str.IsNonEmpty();

    /// <summary>
    /// Matches a bare item such as "{0}", but not one with a format, such as "{0:00}".
    /// </summary>
    public static bool HasPlaceholder(this string str) => Placeholder().IsMatch(str);

    /// <summary>
    /// Takes a composite format with the value as item 0: 12 with "{0} s" gives "12 s".
    /// </summary>
    public static string Format(this double value, string format) => string.Format(format, value);

    public static uint ToJenkins(this string str) => Utils.JenkinsOneAtATimeHash(str);

    /// <summary>Converts a table value, in which a text has a decimal comma.</summary>
    public static double ToDouble(this object? num) => Convert.ToDouble(num, TableCulture());

    /// <summary>
    /// Null gives 0 and a half rounds to the even neighbour, so 2.5 gives 2. A text must hold a
    /// whole number, or the conversion throws.
    /// </summary>
    public static int ToInt(this object? num) => Convert.ToInt32(num, TableCulture());

    /// <summary>Parses a text with a decimal point. Anything unreadable is 0.</summary>
    public static double ToDouble(this string? str) =>
        double.TryParse(str, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float ToFloat(this string? str) => (float)str.ToDouble();

    /// <summary>
    /// Reads whole numbers only: "1.5" gives 0, as do null and a value beyond the range of int.
    /// </summary>
    public static int ToInt(this string? str) => int.TryParse(str, out var value) ? value : 0;

    public static bool IsWhole(this double num) => Utils.IsWholeNumber(num);

    /// <summary>A random number within that fraction of the value, either way.</summary>
    public static double Spreaded(this double value, double spread) => Utils.RandomRange(value - value * spread, value + value * spread);

    public static Color ChangeAlpha(this Color color, float newAlpha) => color.WithAlpha(newAlpha);

    public static void Activate(this Node? node) => node.ToggleActivity(true);

    public static void Deactivate(this Node? node) => node.ToggleActivity(false);

    public static void Activate(this Component? component) => component.ToggleActivity(true);

    public static void Deactivate(this Component? component) => component.ToggleActivity(false);

    public static void Activate(this Node?[] nodes) => Array.ForEach(nodes, node => node.Activate());

    public static void Deactivate(this Node?[] nodes) => Array.ForEach(nodes, node => node.Deactivate());

    public static void ToggleActivity(this Node? node, bool isActivate)
    {
        // Skips a node that is not alive, and calls SetActive only when the node's own flag
        // differs.
        if (node.IsAlive() && node.ActiveSelf != isActivate)
            node.SetActive(isActivate);
    }

    public static void ToggleActivity(this Component? component, bool isActivate)
    {
        // Switches the whole node, so the other components on it go with this one.
        if (component.IsAlive())
            component.Node.ToggleActivity(isActivate);
    }

    public static string AsString<T>(this T[]? array) => string.Join(",", array ?? []);

    public static string AsString<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, Func<TKey, string> keyToString, Func<TValue, string> valueToString) =>
        string.Concat(dictionary.Select(pair => $"{keyToString(pair.Key)} => {valueToString(pair.Value)}\n"));

    public static void CopyFrom<TKey, TValue>(this IDictionary<TKey, TValue> destination, IDictionary<TKey, TValue>? source)
    {
        // Cleared first because Add throws on a key already present; a null source therefore
        // leaves the destination empty.
        destination.Clear();
        source?.ForEach(destination.Add);
    }

    public static List<T> WrapToList<T>(this T item) => [item];

    [GeneratedRegex(@"{\d+}")]
    private static partial Regex Placeholder();
}
