namespace Loftwick.Library;

public abstract partial class PreferenceDefaultGeneric<T> : IVEXI
{
    public void Inspect()
    {
        var value = GetValue();
        if (Edit(ref value).nl())
            SetValue(value);
    }

    /// <summary>Draws the editor for this kind of value, labelled with the key.</summary>
    protected abstract bool Edit(ref T value);
}
