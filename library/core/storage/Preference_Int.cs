/*
 * Supplies the integer calls for the base class, which runs LoadValue only if the key exists at
 * the first read.
 */
namespace Loftwick.Library;

/// <summary>A stored integer.</summary>
public sealed class Preference_Int(string name, int fallback) : PreferenceDefaultGeneric<int>(name, fallback)
{
    protected override void SaveValue(int value) => Preferences.SetInt(key, value);

    protected override int LoadValue() => Preferences.GetInt(key, defaultValue);

    protected override bool Edit(ref int value) => key.edit(ref value);
}
