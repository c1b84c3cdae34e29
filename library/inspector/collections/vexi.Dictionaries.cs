using System.Globalization;

namespace Loftwick.Library.Inspector;

// A dictionary's entries are addressed by their position in its enumeration.
public static partial class vexi
{
    private const int KeyColumnWidth = 50;

    public static bool edit_Dictionary<G, T>(this CollectionMetaData listMeta, Dictionary<G, T>? dic) where G : notnull
    {
        using (collectionInspector.Write_Search_DictionaryLabel(listMeta, dic))
            return edit_Dictionary_Internal(dic, ref listMeta.inspectedElement, showKey: true, listMeta);
    }

    public static bool edit_Dictionary<TKey, TValue>(Dictionary<TKey, TValue>? dic, bool showKey = true) where TKey : notnull
    {
        var inspected = -1;
        return edit_Dictionary(dic, ref inspected, showKey);
    }

    public static bool edit_Dictionary<TKey, TValue>(Dictionary<TKey, TValue>? dic, ref int inspected, bool showKey = true)
        where TKey : notnull =>
        (dic?.ToString() ?? Msg.Dictionary.GetText()).edit_Dictionary(dic, ref inspected, showKey);

    public static bool edit_Dictionary<TKey, TValue>(this string label, Dictionary<TKey, TValue>? dic, bool showKey = true)
        where TKey : notnull
    {
        var inspected = -1;
        return label.edit_Dictionary(dic, ref inspected, showKey);
    }

    public static bool edit_Dictionary<TKey, TValue>(
        this string label, Dictionary<TKey, TValue>? dic, ref int inspected, bool showKey = true)
        where TKey : notnull
    {
        using (collectionInspector.Write_Search_DictionaryLabel(label, ref inspected, dic))
            return edit_Dictionary_Internal(dic, ref inspected, showKey);
    }

    public static bool edit_Dictionary<TKey, TValue>(
        this CollectionMetaData listMeta, Dictionary<TKey, TValue>? dic, Func<TValue, TValue> lambda)
        where TKey : notnull
    {
        using (collectionInspector.Write_Search_DictionaryLabel(listMeta, dic))
            return edit_Dictionary_Internal(dic, lambda, listMeta: listMeta);
    }

    public static bool edit_Dictionary<TKey, TValue>(
        this string label,
        Dictionary<TKey, TValue>? dic,
        Func<TValue, TValue> lambda,
        bool showKey = false)
        where TKey : notnull
    {
        var inspected = -1;
        using (collectionInspector.Write_Search_DictionaryLabel(label, ref inspected, dic))
            return edit_Dictionary_Internal(dic, lambda, showKey);
    }

    public static bool edit_Dictionary(this CollectionMetaData listMeta, Dictionary<string, string>? dic) =>
        listMeta.edit_Dictionary(dic, lambda_string);

    public static bool edit_Dictionary(this string label, Dictionary<string, string>? dic) =>
        label.edit_Dictionary(dic, lambda_string, showKey: true);

    /// <summary>Each text field is labelled by the role at its position.</summary>
    public static bool edit_Dictionary(this string label, Dictionary<int, string>? dic, List<string>? roles)
    {
        listElementsRoles = roles;
        try
        {
            return label.edit_Dictionary(dic, lambda_string_role);
        }
        finally
        {
            listElementsRoles = null;
        }
    }

    /// <summary>The first problem among the values, or null. Its position goes to <see cref="LastNeedAttentionIndex"/>.</summary>
    public static string? NeedsAttention<T, K>(IDictionary<T, K>? dic, string listName = "dictionary", bool canBeNull = false)
    {
        if (dic is null)
            return canBeNull ? null : "{0} is Null".F(listName);

        foreach (var (index, (key, value)) in dic.Index())
        {
            if (ProblemOf(value, key, listName, canBeNull) is not { } problem)
                continue;

            LastNeedAttentionIndex = index;
            return problem;
        }

        return null;
    }

    public static V? TryGetByElementIndex<T, V>(this Dictionary<T, V>? list, int index, V? defaultValue = default) where T : notnull =>
        list is not null && index >= 0 && index < list.Count ? list.GetElementAt(index).Value : defaultValue;

    private static void WriteNullDictionary_Internal<TValue>() => write("NULL {0} Dictionary".F(typeof(TValue).ToVexiStringType()));

    private static bool edit_Dictionary_Internal<TKey, TValue>(
        Dictionary<TKey, TValue>? dic,
        ref int inspected,
        bool showKey,
        CollectionMetaData? listMeta = null)
        where TKey : notnull
    {
        var changed = ChangeTrackStart();
        nl();
        if (dic is null)
        {
            WriteNullDictionary_Internal<TValue>();
            return false;
        }

        inspected = Math.Clamp(inspected, -1, dic.Count - 1);
        if (inspected != -1)
        {
            collectionInspector.ExitOrDrawVEXI(dic, ref inspected);
            nl();
            return changed;
        }

        // Taken now: a row that draws a collection ends the header's scope.
        var newElementName = listMeta?.ElementName ?? "New " + CurrentListLabel<TValue>();
        var byText = dic as Dictionary<string, TValue>;
        (string Key, string Name)? rekeyed = null;
        foreach (var pair in collectionInspector.InspectionIndexes(dic, listMeta, new KeyValuePairInspector<TKey, TValue>()))
        {
            var index = InspectedIndex;

            // The question belongs to the entry: another one may come to this position, or hold it in another dictionary.
            var offersDelete = listMeta?[CollectionInspectParams.allowDeleting] == true;
            if (offersDelete && icon.Delete.ClickConfirm("DelDicEl{0}".F(index), obj: (dic, pair.Key)))
                return dic.Remove(pair.Key).nl();

            if (listMeta?[CollectionInspectParams.showDictionaryKey] ?? showKey)
            {
                if (byText is not null && pair is { Key: string key, Value: IGotName named })
                    rekeyed = KeyAndNameColumn(byText, key, named) ?? rekeyed;
                else
                    WriteKey(pair.Key);
            }

            if (InspectValueInDictionary(pair, dic, index, ref inspected, listMeta).nl() && typeof(TValue).IsValueType)
                break;
        }

        if (rekeyed is var (oldKey, name) && byText!.Remove(oldKey, out var value))
            byText.Add(name, value);

        if (byText is not null && listMeta.Offers(CollectionInspectParams.showAddButton))
            addDictionaryPairOptions(byText, newElementName);

        nl();
        return changed;
    }

    private static bool edit_Dictionary_Internal<TKey, TValue>(
        Dictionary<TKey, TValue>? dic,
        Func<TValue, TValue> lambda,
        bool showKey = true,
        CollectionMetaData? listMeta = null)
        where TKey : notnull
    {
        if (dic is null)
        {
            WriteNullDictionary_Internal<TValue>();
            return false;
        }

        nl();
        if (listMeta is { IsInspectingElement: true })
        {
            if (icon.Exit.Click("Exit " + listMeta.Label, 26))
                listMeta.IsInspectingElement = false;

            var entered = listMeta.inspectedElement;
            return entered >= 0 && entered < dic.Count && DrawEnteredValue(dic, entered);
        }

        foreach (var (key, value) in collectionInspector.InspectionIndexes(dic, listMeta, new KeyValuePairInspector<TKey, TValue>()))
        {
            var index = InspectedIndex;
            if (listMeta?[CollectionInspectParams.allowDeleting] == true && icon.Delete.Click(25))
                return dic.Remove(key).nl();

            if (listMeta?[CollectionInspectParams.showDictionaryKey] ?? showKey)
                WriteKey(key);

            if (TryEdit(lambda, value, out var edited))
            {
                dic[key] = edited;
                return nl(true);
            }

            if (listMeta is not null && icon.Enter.Click("Enter " + Convert.ToString(edited, CultureInfo.InvariantCulture), 26))
                listMeta.inspectedElement = index;

            nl();
        }

        return false;
    }

    /// <summary>The entered value's page. Whatever the page changed is written back under its key.</summary>
    private static bool DrawEnteredValue<TKey, TValue>(Dictionary<TKey, TValue> dic, int entered) where TKey : notnull
    {
        var (key, value) = dic.GetElementAt(entered);
        object? page = value;
        var wasChanged = Gui.Changed;
        Nested_Inspect(ref page);
        if (wasChanged || !Gui.Changed)
            return false;

        dic[key] = (TValue)page!;
        return true;
    }

    private static void WriteKey<TKey>(TKey key) => write_ForCopy(GetNameForInspector(key), KeyColumnWidth);

    /// <summary>Offers to bring a key and its value's name back in step. Returns the change of key, if the user asks for one.</summary>
    private static (string Key, string Name)? KeyAndNameColumn<TValue>(Dictionary<string, TValue> dic, string key, IGotName value)
    {
        var name = value.NameForInspector;
        if (name == key)
            return null;

        if (name is not null && dic.ContainsKey(name))
        {
            write("Name exists as Key", 90);
            return null;
        }

        // A value without a name has no name to take as its key.
        var takesName = name is not null && "Key<-".Click("Override Key with Name");
        if ("->Name".Click("Override Name with Key"))
            value.NameForInspector = key;

        return takesName ? (key, name!) : null;
    }
}
