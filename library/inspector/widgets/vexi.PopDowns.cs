/*
 * Draws immediate-mode pickers for choosing one of several strings, numbers, types, sorting layers
 * or enum members. The typed overloads turn their value into a position in a list of names, pass
 * both to a position-based select, and on a pick map the new position back to a value through
 * Store. The position-based select overloads end in PopDown, which draws the header and the option
 * buttons. Names and values must therefore stay in the same order, and a value may be looked up
 * only after the widget has run.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Loftwick.Library.Inspector;

// A pop-down is the shared fold-out over one button for each other option. A pick returns true but marks no change.
public static partial class vexi
{
    /// <summary>
    /// The largest power of two that an int can hold; selectPow2 stops here even when max is
    /// int.MaxValue.
    /// </summary>
    private const int HighestPowerOfTwo = 1 << 30;

    /// <summary>
    /// One search text serves all searchable pop-downs. PopDown does not clear it on a pick, so it
    /// also filters the next searchable list that is opened.
    /// </summary>
    private static string tmpSelectSearch = "";

    /// <summary>
    /// A list must be longer than this to get a search field: at 16, sixteen options show none and
    /// seventeen do.
    /// </summary>
    public static int SEARCH_SELECTIONTHOLD => PaintingGameViewUI ? 8 : 16;

    /// <summary>
    /// A number outside the array heads the pop-down as itself, such as "7 ... ", and stays
    /// unchanged until a button is pressed.
    /// </summary>
    public static bool select(ref int no, string[]? from, int width = -1) => PopDown(ref no, from, "{0} ... ".F(no), isSearchable: true);

    public static bool select(ref int no, List<string>? from) => PopDown(ref no, from, "...", isSearchable: false);

    public static bool select([AllowNull] ref string val, List<string> lst)
    {
        var position = val is null ? -1 : lst.IndexOf(val);
        // Arguments are evaluated left to right, so TryGet sees the position that select has just
        // changed. The other Store calls here rely on the same order.
        return select(ref position, lst).Store(ref val!, lst.TryGet(position)!);
    }

    public static bool selectTypeTag(this TaggedTypesCfg types, [AllowNull] ref string tag) => select(ref tag, types.Keys);

    public static bool select(ref int current, Dictionary<int, string> from, int width) => select(ref current, from);

    /// <summary>A current number that is no key heads the pop-down as itself, never as the option at that position.</summary>
    public static bool select(ref int current, Dictionary<int, string> from)
    {
        // Keys and Values of an unmodified dictionary enumerate in the same order, so a position
        // in one fits the other.
        List<int> keys = [.. from.Keys];
        var position = keys.IndexOf(current);
        return PopDown(ref position, [.. from.Values], "{0} ... ".F(current), isSearchable: true).Store(ref current, keys.TryGet(position));
    }

    public static bool select(ref int val, int[] arr, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true)
    {
        // Of several equal values the last becomes the header, and the earlier ones stay on offer
        // as buttons. A missing value gives -1, which selectFinal_Internal replaces with a
        // bracketed header.
        var position = Array.LastIndexOf(arr, val);
        var names = arr.Index().ToList().ConvertAll(Naming<int>(showIndex, stripSlashes, dotsToSlashes));
        return selectFinal_Internal(val, ref position, names).Store(ref val, arr.TryGet(position));
    }

    public static bool select(ref int value, List<int> list) => select(ref value, list.ToArray());

    /// <summary>
    /// Both ends count: 3 to 5 offers 3, 4 and 5. A max just below min gives no options, which
    /// leaves only the current value as a header.
    /// </summary>
    public static bool select(ref int value, int min, int max) =>
        select(ref value, Enumerable.Range(min, Math.Max(0, max - min + 1)).ToArray());

    /// <summary>
    /// Offers the powers of two within the range, and 0 as well when min is 0 or less: 0 to 8 gives
    /// 0, 1, 2, 4, 8, while 5 to 40 gives 8, 16, 32.
    /// </summary>
    public static bool selectPow2(ref int current, int min, int max)
    {
        List<int> powers = [];
        long lowest = BitOperations.RoundUpToPowerOf2((uint)Math.Max(min, 0));
        // The counter is a long, so doubling 1 << 30 passes the limit instead of overflowing.
        // Math.Max moves it on from 0, which doubling alone would never leave.
        for (var power = lowest; power <= Math.Min(max, HighestPowerOfTwo); power = Math.Max(1, power * 2))
            powers.Add((int)power);

        return select(ref current, powers);
    }

    public static bool select(ref SortingLayer sortingLayer)
    {
        var position = Layers.Sorting.ToList().IndexOf(sortingLayer);
        List<string> names = [.. Layers.Sorting.Select(layer => "{0} [{1}]".F(layer.Name, layer.Value))];
        return selectFinal_Internal(sortingLayer.Name, ref position, names).Store(ref sortingLayer, Layers.Sorting.TryGet(position));
    }

    public static bool select(
        ref Type? val, List<Type> lst, string textForCurrent, bool showIndex = false, bool stripSlashes = false, bool dotsToSlashes = true)
    {
        var options = Offered(lst);
        var names = options.ConvertAll(Naming<Type>(showIndex, stripSlashes, dotsToSlashes));
        var position = val is null ? -1 : options.ConvertAll(option => option.Item).IndexOf(val);
        // A type that is not on offer is appended under textForCurrent to serve as the header. The
        // extra position has no counterpart in options, which is harmless only because PopDown
        // draws no button for the header.
        if (position < 0 && val is not null)
        {
            position = names.Count;
            names.Add(textForCurrent);
        }

        return select(ref position, names.ToArray()).Store(ref val, options.TryGet(position).Item);
    }

    public static bool editEnum<T>(ref T eval, int width = -1) where T : struct, Enum
    {
        var number = ToInt(eval);
        return editEnum_Internal(ref number, typeof(T), width).Store(ref eval, (T)Enum.ToObject(typeof(T), number));
    }

    public static bool editEnum<T>(ref int current, int width = -1) where T : struct, Enum =>
        editEnum_Internal(ref current, typeof(T), width);

    public static bool editEnum<T>(ref T eval, List<int> options, int width = -1) where T : struct, Enum
    {
        var number = ToInt(eval);
        return editEnum_Internal<T>(ref number, options, width).Store(ref eval, (T)Enum.ToObject(typeof(T), number));
    }

    /// <summary>
    /// Simplifying comes first, so it never sees slashes that were made from dots. An empty name
    /// gets its index even without showIndex, so item 3 reads "3: " instead of blank.
    /// </summary>
    public static string CompileSelectionName<T>(int index, T obj, bool showIndex, bool stripSlashes = false, bool dotsToSlashes = true)
    {
        var name = GetNameForInspector(obj);
        name = stripSlashes ? name.SimplifyDirectory() : name;
        name = dotsToSlashes ? name.Replace('.', '/') : name;
        return showIndex || name.Length == 0 ? "{0}: {1}".F(index, name) : name;
    }

    // The fields come in declaration order; the enumeration's own list of values would put negative ones last.
    internal static bool editEnum_Internal(ref int current, Type type, int width = -1)
    {
        // The public static fields of an enum are its named members; the instance field that holds
        // the number is left out.
        var members = type.GetFields(BindingFlags.Public | BindingFlags.Static);
        var values = Array.ConvertAll(members, member => ToInt((Enum)member.GetValue(null)!));
        var position = Array.LastIndexOf(values, current);
        string[] names = [.. members.Select((member, index) => $"{TextOf(values[index])}:{member.Name}")];
        return select(ref position, names).Store(ref current, values.TryGet(position));
    }

    internal static bool editEnum_Internal(ref int current, Type type, List<int> options, int width = -1)
    {
        // A number that the enum does not define has no name, so 7 would read "7:".
        var names = options.ConvertAll(value => $"{TextOf(value)}:{Enum.GetName(type, Enum.ToObject(type, value))}");
        var position = options.LastIndexOf(current);
        var isPicked = width == -1 ? select(ref position, names) : select_Index(ref position, names);
        return isPicked.Store(ref current, options.TryGet(position));
    }

    internal static bool editEnum_Internal<T>(ref int eval, List<int> options, int width = -1) where T : struct, Enum =>
        editEnum_Internal(ref eval, typeof(T), options, width);

    /// <summary>As the typed form, for numbers that name elements; with nothing to offer, the number is typed in.</summary>
    private static bool selectFinal_Internal(ref int val, ref int index, List<string> namesList) =>
        namesList.Count == 0 ? edit(ref val) : selectFinal_Internal(val, ref index, namesList);

    /// <summary>A current value that is no option becomes the header, and so cannot be picked.</summary>
    private static bool selectFinal_Internal<T>(T val, ref int index, List<string> namesList)
    {
        checkLine();
        var optionCount = namesList.Count;
        if (index == -1 && val is not null)
        {
            // The extra entry sits just past the real options: with three of them index becomes 3,
            // and the check below accepts only 0 to 2. It is added to the caller's own list.
            index = optionCount;
            namesList.Add("[{0}]".F(GetNameForInspector(val)));
        }

        return select(ref index, namesList.ToArray()) && index < optionCount;
    }

    private static bool PopDown(ref int no, IReadOnlyList<string>? options, string headerForNone, bool isSearchable)
    {
        // Returning before isFoldout means that an empty list takes no number from the shared
        // fold-out count.
        if (options.IsNullOrEmpty())
            return false;

        if (!(options.TryGet(no) ?? headerForNone).isFoldout())
        {
            space();
            return false;
        }

        nl_ifTrue(options.Count > 1);
        isSearchable &= options.Count > SEARCH_SELECTIONTHOLD;
        if (isSearchable)
            "Search".edit(70, ref tmpSelectSearch).nl();

        for (var i = 0; i < options.Count; i++)
        {
            // The current option is already the header, so it gets no button. The search looks at
            // the option's text, not at the index that the button puts before it.
            var isListed = i != no && (!isSearchable || tmpSelectSearch.Length == 0 || tmpSelectSearch.IsSubstringOf(options[i]));
            if (isListed && "{0}: {1}".F(i, options[i]).ClickUnFocus().nl())
            {
                no = i;
                // Closes the fold-out for the next pass; the buttons after the picked one are not
                // drawn in this one.
                FoldInNow();
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Keeps the low 32 bits, so a uint member of 4294967295 becomes -1, which Enum.ToObject turns
    /// back into the same member.
    /// </summary>
    private static int ToInt(Enum value) => unchecked((int)Convert.ToInt64(value, CultureInfo.InvariantCulture));
}
