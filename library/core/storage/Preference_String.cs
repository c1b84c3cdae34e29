/*
 * Supplies the string calls for the base class, whose Inspect saves the text only when Edit
 * reports a change.
 */
namespace Loftwick.Library;

/// <summary>A stored text.</summary>
public sealed class Preference_String(string name, string fallback) : PreferenceDefaultGeneric<string>(name, fallback)
{
    protected override void SaveValue(string value) => Preferences.SetString(key, value);

    protected override string LoadValue() => Preferences.GetString(key, defaultValue);

    protected override bool Edit(ref string value) => key.edit(ref value);
}
