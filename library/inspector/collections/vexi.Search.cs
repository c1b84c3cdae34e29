using System.Collections;
using System.Globalization;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    private static readonly char[] splitCharacters = [' ', '.'];

    /// <summary>The one search that all views without metadata share.</summary>
    public static SearchData defaultSearchData { get; private set; } = new();

    public static bool SearchMatch_ObjectList(IEnumerable list, string searchText) =>
        list.Cast<object?>().Any(element => Try_SearchMatch_Obj(element, searchText));

    public static bool Try_SearchMatch_Obj(object? obj, string searchText) => SearchMatch_Obj_Internal(obj, [searchText]);

    /// <summary>Whether each word is matched by the object's own rule or by one of the texts that describe it.</summary>
    public static bool SearchMatch_Obj_Internal(object? obj, string[] text)
    {
        if (IsNullOrDestroyed_Obj(obj))
            return false;

        var matched = new bool[text.Length];
        var node = VqEngine.TryGetSceneObjectFromObj(obj);
        if (Find<ISearchable>() is { } searchable && SearchMatch_Internal(searchable.IsContainsSearchWord, text, matched))
            return true;

        return Matches(Find<IGotName>()?.NameForInspector)
            || Matches(Find<IGotReadOnlyName>()?.GetNameForInspector())
            || Matches(node?.Name)
            || Matches(Find<INeedAttention>()?.NeedAttention())
            || (node is null && Matches(Convert.ToString(obj, CultureInfo.InvariantCulture)));

        T? Find<T>() where T : class => VqEngine.TryGetInterfaceFrom<T>(obj);

        bool Matches(string? label) => !label.IsNullOrEmpty() && SearchMatch_Internal(word => word.IsSubstringOf(label), text, matched);
    }

    /// <summary>Tries one rule on the words still unmatched. True when none is left.</summary>
    private static bool SearchMatch_Internal(Predicate<string> rule, string[] text, bool[] matched)
    {
        for (var i = 0; i < text.Length; i++)
            matched[i] = matched[i] || rule(text[i]);

        return !matched.Contains(false);
    }

    private static SearchData SearchOf(CollectionMetaData? meta) => meta?.searchData ?? defaultSearchData;
}
