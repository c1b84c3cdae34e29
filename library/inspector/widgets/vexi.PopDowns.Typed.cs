/*
 * Turns collections into pop-down options and writes back what was picked. Offered and
 * OfferedValues filter the elements but keep the source index beside each one, Naming makes the
 * texts, and PickKey finds the current option, runs selectFinal_Internal and stores the key of the
 * new one. The public methods differ mainly in that key: the element, its index, its own number or
 * its name. Some also offer to insert a value that is missing from the options. The scene pop-down
 * shares the lists cached in objectsInScene, which FindObjects fills.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

// Pop-downs over the elements of a collection. Null and hidden elements are never offered, nor default values where a value is picked.
public static partial class vexi
{
    /// <summary>
    /// Maps an element type to its List of that type, held as object because the type differs per
    /// entry. An entry stays as found until FindObjects runs again for that type.
    /// </summary>
    private static readonly Dictionary<Type, object> objectsInScene = [];

    public static bool IsDefaultOrNull<T>([NotNullWhen(false)] T? obj) => VqSharp.IsDefaultOrNull(obj);

    /// <summary>
    /// A hidden element comes back as default, which for a reference type is the null that Offered
    /// filters out.
    /// </summary>
    public static T? filterEditorDropdown<T>(T obj) =>
        obj is IInspectorDropdown option && !option.ShowInInspectorDropdown() ? default : obj;

    /// <summary>A null list offers nothing, and nowhere to insert into.</summary>
    public static bool select<T>(
        [AllowNull] ref T val, List<T>? lst, bool showIndex = false, bool stripSlashes = false, bool allowInsert = true)
    {
        // Built once, as the insert button must be judged by the same options that the pop-down
        // shows.
        var options = OfferedValues(lst);
        return PickValue(ref val, options, Naming<T>(showIndex, stripSlashes)) || (allowInsert && OfferInsert(val, options, lst, onlyIfNew: false));
    }

    public static bool select<T>(
        [AllowNull] ref T val, T[] array, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true) =>
        PickValue(ref val, OfferedValues(array), Naming<T>(showIndex, stripSlashes, dotsToSlashes));

    /// <summary>
    /// If the current value occurs more than once, the first option is marked here, while the other
    /// pickers mark the last: in 5, 7, 5 the value 5 gives position 0 rather than 2.
    /// </summary>
    public static bool select<T>(
        [AllowNull] ref T val,
        List<T> lst,
        Func<T, bool> lambda,
        bool showIndex = false,
        bool stripSlashes = false,
        bool dotsToSlashes = true) =>
        PickValue(ref val, OfferedValues(lst, lambda), Naming<T>(showIndex, stripSlashes, dotsToSlashes), firstMatch: true);

    /// <summary>
    /// The index survives the filter. If val points at an element that the lambda rejects, no
    /// option is marked.
    /// </summary>
    public static bool select<T>(
        ref int val, List<T> lst, Func<T, bool> lambda, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true) =>
        PickKey(ref val, OfferedValues(lst, lambda), option => option.Index, Naming<T>(showIndex, stripSlashes, dotsToSlashes));

    /// <summary>An insert goes into a copy of the values: there would be no key for the value in the dictionary.</summary>
    public static bool select<TKey, TValue>(
        [AllowNull] ref TValue val, Dictionary<TKey, TValue> dic, bool showIndex = false, bool stripSlashes = false)
        where TKey : notnull => select(ref val, dic.Values.ToList(), showIndex, stripSlashes);

    public static bool select<TKey, TValue>(ref TKey? key, Dictionary<TKey, TValue>? from) where TKey : notnull
    {
        if (from is null)
        {
            "Dictionary of {0} for {1} is null ".F(typeof(TValue).ToVexiStringType(), typeof(TKey).ToVexiStringType()).write();
            return false;
        }

        var hasKey = key is not null;
        // Copied to a list because the pop-down works with positions, and a dictionary's keys have
        // none.
        List<TKey> keys = [.. from.Keys];
        var position = hasKey ? keys.LastIndexOf(key!) : -1;
        return select(ref position, keys.Select(Entry).ToArray()).Store(ref key!, keys.TryGet(position)!);

        string Entry(TKey option)
        {
            var (keyText, name) = (option.ToString() ?? "", GetNameForInspector(from[option]));
            // Once a key is chosen, an entry whose name equals its key is shown once, as "Iron"
            // and not "Iron: Iron". While the key is null both parts are shown.
            return hasKey && keyText == name ? keyText : "{0}: {1}".F(keyText, name);
        }
    }

    /// <summary>
    /// Uses Offered and not OfferedValues, so an element such as 0 can be chosen: what gets written
    /// is its index. In a, null, c the null is left out and picking c still writes 2.
    /// </summary>
    public static bool select_Index<T>(
        ref int ind, List<T> lst, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true) =>
        PickKey(ref ind, Offered(lst), option => option.Index, Naming<T>(showIndex, stripSlashes, dotsToSlashes));

    public static bool select_Index<T>(ref int ind, List<T> lst, int width) => select_Index(ref ind, lst);

    /// <summary>Offers null elements too, and clamps the index even when nothing is picked.</summary>
    public static bool select_Index<T>(ref int ind, T[] arr, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true)
    {
        arr.ClampIndexToCount(ref ind);
        // Nothing is filtered, so a position in the options equals the array index.
        return PickKey(ref ind, [.. arr.Index()], option => option.Index, Naming<T>(showIndex, stripSlashes, dotsToSlashes));
    }

    public static bool select_iGotIndex<T>(ref int ind, List<T>? lst, bool showIndex = false) where T : IGotIndex =>
        PickNumber(ref ind, Offered(lst), item => (showIndex ? "{0}: ".F(item.IndexForInspector) : "") + GetNameForInspector(item));

    public static bool select_iGotIndex<T>(
        ref int val, List<T>? lst, Func<T, bool> lambda, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true)
        where T : IGotIndex =>
        PickNumber(
            ref val,
            OfferedValues(lst, lambda),
            item => CompileSelectionName(item.IndexForInspector, item, showIndex, stripSlashes, dotsToSlashes));

    public static bool select_iGotIndex_SameClass<T, G>(ref int ind, List<T>? lst, ref G? val) where T : IGotIndex where G : class, T
    {
        if (lst is null)
            return false;

        List<G> ofClass = [.. Offered(lst).Select(option => option.Item).OfType<G>()];
        var isPicked = select_iGotIndex(ref ind, ofClass);
        // Looked up in every pass and not just after a pick, so that val follows an index changed
        // elsewhere. A null list returned earlier and left both untouched.
        val = ofClass.GetByIGotIndex(ind);
        return isPicked;
    }

    public static bool select_iGotIndex_SameClass<T, G>(ref int ind, List<T>? lst) where T : IGotIndex where G : class, T
    {
        G? ignored = null;
        return select_iGotIndex_SameClass(ref ind, lst, ref ignored);
    }

    public static bool select_iGotName<T>([AllowNull] ref string val, List<T>? lst) where T : IGotName =>
        PickName(ref val, lst, element => element.NameForInspector);

    public static bool select_iGotDisplayName<T>([AllowNull] ref string val, List<T>? lst) where T : IGotReadOnlyName =>
        PickName(ref val, lst, element => element.GetNameForInspector());

    public static bool select_SameClass<T, G>(ref T? val, List<G>? lst, bool showIndex = false, bool allowInsert = true) where T : class, G
    {
        // Filtering before the cast makes the cast succeed, and the index still refers to the full
        // list of G.
        var options = OfferedValues(lst, element => element is T).ConvertAll(option => (option.Index, Item: (T)option.Item!));
        // The options hold just the T elements that may be shown, so the list itself is checked as
        // well before a value is added.
        return PickValue(ref val, options, Naming<T>(showIndex)) || (allowInsert && OfferInsert<G, T>(val, options, lst, onlyIfNew: true));
    }

    public static bool selectOrAdd<T>(ref int selected, ref List<T> objcts) where T : EngineObject => select_Index(ref selected, objcts);

    public static bool selectInScene<T>(this string label, ref T? obj) where T : EngineObject
    {
        // The search runs when the type has no cached list yet. The pop-down gets that very list,
        // so a value inserted through it stays in the cache.
        var candidates = objectsInScene.GetValueOrDefault(typeof(T)) as List<T> ?? FindObjects<T>();
        var isPicked = label.select(label.ApproximateLength(), ref obj, candidates);
        // Comes after the pop-down, so a refreshed list is shown from the next pass on.
        if (icon.Refresh.Click("Refresh List"))
            FindObjects<T>();

        return isPicked;
    }

    public static List<T> FindObjects<T>() where T : EngineObject
    {
        var found = EngineObject.FindLoaded<T>();
        objectsInScene[typeof(T)] = found;
        return found;
    }

    /// <summary>A text field while the text is empty or there are no options, and a pop-down when there are.</summary>
    public static bool select_or_edit(
        [AllowNull] ref string val, List<string>? list, bool showIndex = false, bool stripSlashes = true, bool allowInsert = true) =>
        SelectOrEditText(null, ref val, list, showIndex, stripSlashes, allowInsert);

    public static bool select_or_edit(this string name, [AllowNull] ref string val, List<string>? list, bool showIndex = false) =>
        SelectOrEditText(name, ref val, list, showIndex, stripSlashes: false, allowInsert: true);

    public static bool select_or_edit<T>(
        this string? text,
        string? hint,
        int width,
        ref T? obj,
        List<T>? list,
        bool showIndex = false,
        bool stripSlahes = false,
        bool allowInsert = true)
        where T : EngineObject
    {
        if (list.IsNullOrEmpty())
            return text is not null && text.edit(hint ?? text, width, ref obj);

        // The single | draws the pop-down even in the pass in which the clear button was clicked,
        // and it then sees the cleared reference.
        return ClearButtonAndLabel(text, hint, width, ref obj) | select<T>(ref obj, list, showIndex, stripSlahes, allowInsert);
    }

    public static bool select_or_edit<T>(this string name, string hint, int width, ref int val, List<T>? list, bool showIndex = false) =>
        list.IsNullOrEmpty() ? name.edit(hint, width, ref val) : name.select_Index(hint, width, ref val, list, showIndex);

    public static bool select_SameClass_or_edit<T, G>(this string? text, string? hint, int width, ref T? obj, List<G>? list)
        where T : EngineObject, G =>
        !list.IsNullOrEmpty() && (ClearButtonAndLabel(text, hint, width, ref obj) | select_SameClass(ref obj, list));

    private static bool SelectOrEditText(
        string? label, [AllowNull] ref string val, List<string>? list, bool showIndex, bool stripSlashes, bool allowInsert)
    {
        bool changed;
        // The Delete button needs both options and a text; in the remaining cases the text can be
        // typed.
        if (list.IsNullOrEmpty() || val.IsNullOrEmpty())
            changed = label is null ? edit(ref val) : label.edit(ref val);
        else
            changed = icon.Delete.ClickUnFocus().Store(ref val, "");

        if (list.IsNullOrEmpty())
            return changed;

        // The pop-down stands before || so that an edit made above cannot keep it from being
        // drawn.
        return (label is null
            ? select<string>(ref val, list, showIndex, stripSlashes, allowInsert)
            : label.select<string>(ref val, list, showIndex, stripSlashes, allowInsert)) || changed;
    }

    private static bool ClearButtonAndLabel<T>(string? label, string? hint, int width, ref T? obj) where T : EngineObject
    {
        // The button is left out for a null or destroyed object. The label is written in either
        // case, with itself as the tip if there is no hint.
        var isCleared = obj.IsAlive() && icon.Delete.ClickUnFocus().Store(ref obj, null);
        label?.write(hint ?? label, width);
        return isCleared;
    }

    /// <summary>
    /// Index() must run before Where: numbering the elements after the filter would make the index
    /// pickers write wrong positions. A null collection gives an empty list.
    /// </summary>
    private static List<(int Index, T Item)> Offered<T>(IEnumerable<T>? elements) =>
        [.. (elements ?? []).Index().Where(option => !IsNullOrDestroyed_Obj(filterEditorDropdown(option.Item)))];

    /// <summary>
    /// The caller's test runs last and so does not meet null or default elements. Without a test
    /// the comparison is null != false, which lets the element through.
    /// </summary>
    private static List<(int Index, T Item)> OfferedValues<T>(IEnumerable<T>? elements, Func<T, bool>? accepts = null) =>
        Offered(elements).FindAll(option => !IsDefaultOrNull(option.Item) && accepts?.Invoke(option.Item) != false);

    private static Converter<(int Index, T Item), string> Naming<T>(bool showIndex, bool stripSlashes = false, bool dotsToSlashes = true) =>
        option => CompileSelectionName(option.Index, option.Item, showIndex, stripSlashes, dotsToSlashes);

    private static bool PickValue<T>(
        [AllowNull] ref T val, List<(int Index, T Item)> options, Converter<(int Index, T Item), string> nameOf, bool firstMatch = false) =>
        PickKey<T, T>(ref val, options, option => option.Item, nameOf, firstMatch);

    /// <summary>
    /// Works on the elements' own numbers. With 10, 20, 30 and number 20 the position starts at 1;
    /// picking the third moves it to 2, and number becomes 30.
    /// </summary>
    private static bool PickNumber<T>(ref int number, List<(int Index, T Item)> options, Func<T, string> nameOf) where T : IGotIndex
    {
        var keys = options.ConvertAll(option => option.Item.IndexForInspector);
        var position = keys.LastIndexOf(number);
        var isPicked = selectFinal_Internal(ref number, ref position, options.ConvertAll(option => nameOf(option.Item)));
        // With no options there is no key to read, so number stays as selectFinal_Internal left
        // it.
        if (isPicked && keys.Count > 0)
            number = keys[position];

        return isPicked;
    }

    private static bool PickName<T>([AllowNull] ref string val, List<T>? lst, Func<T, string?> nameOf)
    {
        // Null names are dropped before numbering, so the positions count names and not list
        // elements.
        var names = Offered(lst).Select(option => nameOf(option.Item)).OfType<string>().Index().ToList();
        // The pop-down works on a copy, and val is handed to Store together with the outcome.
        var name = val;
        var isPicked = lst is not null && PickValue<string>(ref name, names, option => option.Item);
        return isPicked.Store(ref val!, name!);
    }

    /// <summary>The body of every typed pop-down: <paramref name="keyOf"/> says what a pick of an option writes.</summary>
    private static bool PickKey<T, TKey>(
        [AllowNull] ref TKey key,
        List<(int Index, T Item)> options,
        Converter<(int Index, T Item), TKey> keyOf,
        Converter<(int Index, T Item), string> nameOf,
        bool firstMatch = false)
    {
        // Keys and texts are built from the same options in the same order, so one position serves
        // both. With source indices 0 and 2 and the key 2, the position is 1.
        var keys = options.ConvertAll(keyOf);
        var position = firstMatch ? keys.IndexOf(key!) : keys.LastIndexOf(key!);
        // The order matters: selectFinal_Internal moves the position first, then TryGet reads the
        // key there, then Store receives it. A key without an option starts at -1.
        return selectFinal_Internal(key, ref position, options.ConvertAll(nameOf)).Store(ref key!, keys.TryGet(position)!);
    }

    /// <summary>Offers to add a value that is no option; <paramref name="onlyIfNew"/> keeps a list from holding it twice.</summary>
    private static bool OfferInsert<T, TOption>(T? val, List<(int Index, TOption Item)> options, List<T>? lst, bool onlyIfNew)
    {
        // Null and default values are not offered for insertion, because the pop-down would not
        // show them afterwards.
        if (lst is null || IsDefaultOrNull(val) || options.Exists(option => Equals(option.Item, val)))
            return false;

        return icon.Insert.Click("Insert into list").Then(() =>
        {
            // The list is searched inside the click's action, not each time the button is drawn.
            if (!onlyIfNew || !lst.Contains(val))
                lst.Add(val);
        });
    }
}
