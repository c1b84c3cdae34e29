namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public const string NEW_ELEMENT = "new_element";

    // The key being typed for a new entry, shared by all dictionary views.
    private static int _tmpKeyInt;
    private static string _tmpKeyString = "";

    public static bool addDictionaryPairOptions<TValue>(Dictionary<int, TValue>? dic)
    {
        var changed = ChangeTrackStart();
        if (dic is null)
        {
            WriteNullDictionary_Internal<TValue>();
            return false;
        }

        "Key".edit(60, ref _tmpKeyInt);
        bool findsFreeKey;
        if (dic.ContainsKey(_tmpKeyInt))
        {
            findsFreeKey = icon.Refresh.Click("Find Free index", 26);
            writeWarning("Key {0} already exists".F(_tmpKeyInt));
        }
        else
        {
            findsFreeKey = AddValueButton(dic, _tmpKeyInt);
        }

        while (findsFreeKey && dic.ContainsKey(_tmpKeyInt))
            _tmpKeyInt++;

        nl();
        return changed;
    }

    public static bool addDictionaryPairOptions<TValue>(Dictionary<string, TValue>? dic, string? newElementName)
    {
        var changed = ChangeTrackStart();
        if (dic is null)
        {
            WriteNullDictionary_Internal<TValue>();
            return false;
        }

        "Key".edit(60, ref _tmpKeyString);
        var proposal = "{0}{1}".F(newElementName.IsNullOrEmpty() ? NEW_ELEMENT : newElementName, dic.Count);
        if (_tmpKeyString != proposal && icon.Refresh.Click())
            _tmpKeyString = proposal;

        if (dic.ContainsKey(_tmpKeyString))
        {
            nl();
            writeWarning("Key {0} already exists".F(_tmpKeyString));
        }
        else if (AddValueButton(dic, _tmpKeyString))
        {
            _tmpKeyString = "{0} {1}".F(newElementName ?? "", dic.Count);
        }

        nl();
        return changed;
    }

    /// <summary>Draws nothing for values that cannot simply be made.</summary>
    private static bool AddValueButton<TKey, TValue>(Dictionary<TKey, TValue> dic, TKey key) where TKey : notnull
    {
        var isText = typeof(TValue) == typeof(string);
        if (!(isText || typeof(TValue).IsNew()) || !icon.Add.Click("Add new Value", 26))
            return false;

        var value = isText ? "" : Activator.CreateInstance(typeof(TValue));
        if (value is IGotName named && key is string name)
            named.NameForInspector = name;

        dic.Add(key, (TValue)value!);
        return true;
    }
}
