namespace Loftwick.Library;

/// <summary>One named setting in the preference store, with a default until a value has been stored.</summary>
public abstract partial class PreferenceDefaultGeneric<T>(string key, T defaultValue)
{
    protected readonly string key = key;
    protected readonly T defaultValue = defaultValue;

    private T setValue = defaultValue;
    private bool _initialized;
    private bool _setByUser;

    /// <summary>The store is consulted on the first read only.</summary>
    public T GetValue()
    {
        if (!_initialized && Preferences.HasKey(key))
            (_setByUser, setValue) = (true, LoadValue());

        _initialized = true;
        return _setByUser ? setValue : defaultValue;
    }

    public void SetValue(T value)
    {
        (_setByUser, setValue) = (true, value);
        SaveValue(value);
    }

    protected abstract void SaveValue(T value);

    protected abstract T LoadValue();
}
