/*
 * Converts a flag to and from the integer that the store keeps, while the base class decides when
 * to load and save.
 */
namespace Loftwick.Library;

/// <summary>A stored flag, kept as the integer 1 or 0.</summary>
public sealed class Preference_Bool(string name, bool fallback) : PreferenceDefaultGeneric<bool>(name, fallback)
{
    /// <summary>
    /// Zero and negative numbers read as false.
    /// </summary>
    public static bool From(int value) => value > 0;

    public static int From(bool value) => value ? 1 : 0;

    protected override void SaveValue(bool value) => Preferences.SetInt(key, From(value));

    protected override bool LoadValue() => From(Preferences.GetInt(key, From(defaultValue)));

    protected override bool Edit(ref bool value) => key.toggleIcon(ref value);
}
