namespace Loftwick.Game.Framework;

/// <summary>Reads and lists enumeration members.</summary>
public static class EnumExtensions
{
    /// <summary>Ignores letter case. An unknown name is an error.</summary>
    public static T ParseEnum<T>(this string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    /// <summary>Every member, in ascending order of value.</summary>
    public static IEnumerable<T> GetAllItems<T>() where T : struct, Enum => Enum.GetValues<T>().Order();

    /// <summary>The value only names the type.</summary>
    public static IEnumerable<T> GetAllItems<T>(this T value) where T : struct, Enum => GetAllItems<T>();
}
