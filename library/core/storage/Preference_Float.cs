/*
 * Supplies the float calls for the base class, which loads at most once, on the first read, and
 * saves on every SetValue.
 */
namespace Loftwick.Library;

/// <summary>A stored number.</summary>
public sealed class Preference_Float(string name, float fallback) : PreferenceDefaultGeneric<float>(name, fallback)
{
    protected override void SaveValue(float value) => Preferences.SetFloat(key, value);

    protected override float LoadValue() => Preferences.GetFloat(key, defaultValue);

    protected override bool Edit(ref float value) => key.edit(ref value);
}
