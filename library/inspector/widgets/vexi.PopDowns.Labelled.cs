/*
 * Puts a label before the pop-downs and hands the choice itself to the overload without a label.
 * Methods that differ just in tip or width lead to the same pop-down, and the label is drawn first
 * because the operands run from left to right. Where the two calls are joined by &&, the pop-down
 * runs only if Labelled returns true. Where they are joined by &, it is drawn and may write its
 * value whatever Labelled returned, though the result is true only if both are. Keep the operator
 * when adding an overload, since it decides whether the control appears.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

// The pop-downs with a label in front.
public static partial class vexi
{
    /// <summary>
    /// A list longer than the search threshold gets a label width of 120. A null list compares as
    /// false and so gets the usual width.
    /// </summary>
    public static bool select<T>(
        this string label,
        [AllowNull] ref T val,
        List<T>? list,
        bool showIndex = false,
        bool stripSlashes = false,
        bool allowInsert = true) =>
        label.select(list?.Count > SEARCH_SELECTIONTHOLD ? 120 : LUMBREL_GUI_WIDTH, ref val, list, showIndex, stripSlashes, allowInsert);

    public static bool select<T>(
        this string label,
        int width,
        [AllowNull] ref T val,
        List<T>? list,
        bool showIndex = false,
        bool stripSlashes = false,
        bool allowInsert = true) =>
        label.Labelled(width) & select(ref val, list, showIndex, stripSlashes, allowInsert);

    /// <summary>
    /// Picks the element itself. The overloads taking a ref int write its index instead, so for a
    /// list of int the two are easily confused.
    /// </summary>
    public static bool select<T>(this string label, [AllowNull] ref T val, List<T> lst, Func<T, bool> lambda, bool showIndex = false) =>
        label.Labelled() & select<T>(ref val, lst, lambda, showIndex);

    public static bool select<T>(
        this string label, int width, [AllowNull] ref T val, List<T> lst, Func<T, bool> lambda, bool showIndex = false) =>
        label.Labelled(width) & select<T>(ref val, lst, lambda, showIndex);

    public static bool select<T>(
        this string label, string tip, int width, [AllowNull] ref T val, List<T> lst, Func<T, bool> lambda, bool showIndex = false) =>
        label.Labelled(width, tip) & select<T>(ref val, lst, lambda, showIndex);

    /// <summary>
    /// Writes the index in the whole list, not the place among the accepted elements: if the lambda
    /// accepts just the third of three, picking it writes 2.
    /// </summary>
    public static bool select<T>(this string label, ref int val, List<T> lst, Func<T, bool> lambda, bool showIndex = false) =>
        label.Labelled() && select<T>(ref val, lst, lambda, showIndex);

    public static bool select<T>(this string label, int width, ref int val, List<T> lst, Func<T, bool> lambda, bool showIndex = false) =>
        label.Labelled(width) && select<T>(ref val, lst, lambda, showIndex);

    public static bool select<T>(
        this string label, string tip, int width, ref int val, List<T> lst, Func<T, bool> lambda, bool showIndex = false) =>
        label.Labelled(width, tip) && select<T>(ref val, lst, lambda, showIndex);

    /// <summary>
    /// With a null dictionary the label is still drawn, followed by a message that names the two
    /// types.
    /// </summary>
    public static bool select<TKey, TValue>(this string label, ref TKey? key, Dictionary<TKey, TValue>? from) where TKey : notnull =>
        label.Labelled() & select(ref key, from);

    public static bool select<TKey, TValue>(this string label, int width, ref TKey? key, Dictionary<TKey, TValue>? from)
        where TKey : notnull =>
        label.Labelled(width) & select(ref key, from);

    public static bool select(this string label, int width, ref int value, int min, int max) =>
        label.Labelled(width) && select(ref value, min, max);

    public static bool select(this string label, int width, ref int value, string[] array) =>
        label.Labelled(width) && select(ref value, array);

    public static bool select_Index<T>(this string label, ref int ind, List<T> lst, bool showIndex = false) =>
        label.Labelled() && select_Index(ref ind, lst, showIndex);

    /// <summary>
    /// The second string is the tip. It is passed by name because the first parameter of Labelled
    /// is the width.
    /// </summary>
    public static bool select_Index<T>(this string label, string tip, ref int ind, List<T> lst, bool showIndex = false) =>
        label.Labelled(toolTip: tip) && select_Index(ref ind, lst, showIndex);

    public static bool select_Index<T>(this string label, int width, ref int ind, List<T> lst, bool showIndex = false) =>
        label.Labelled(width) && select_Index(ref ind, lst, showIndex);

    public static bool select_Index<T>(this string label, string tip, int width, ref int ind, List<T> lst, bool showIndex = false) =>
        label.Labelled(width, tip) && select_Index(ref ind, lst, showIndex);

    /// <summary>
    /// The array pop-down clamps the index even without a pick, but not in a pass where Labelled
    /// returns false, as the call is then skipped.
    /// </summary>
    public static bool select_Index<T>(this string label, ref int ind, T[] arr, bool showIndex = false) =>
        label.Labelled() && select_Index(ref ind, arr, showIndex);

    public static bool select_Index<T>(this string label, int width, ref int ind, T[] arr, bool showIndex = false) =>
        label.Labelled(width) && select_Index(ref ind, arr, showIndex);

    public static bool select_Index<T>(this string label, string tip, int width, ref int ind, T[] arr, bool showIndex = false) =>
        label.Labelled(width, tip) && select_Index(ref ind, arr, showIndex);

    /// <summary>
    /// Writes the element's own IndexForInspector, not its place in the list: with elements
    /// numbered 10 and 20, picking the second writes 20.
    /// </summary>
    public static bool select_iGotIndex<T>(this string label, ref int ind, List<T>? lst, bool showIndex = false) where T : IGotIndex =>
        label.Labelled() && select_iGotIndex(ref ind, lst, showIndex);

    public static bool select_iGotIndex<T>(this string label, int width, ref int ind, List<T>? lst, bool showIndex = false)
        where T : IGotIndex =>
        label.Labelled(width) && select_iGotIndex(ref ind, lst, showIndex);

    public static bool select_iGotIndex<T>(this string label, string tip, ref int ind, List<T>? lst, bool showIndex = false)
        where T : IGotIndex =>
        label.Labelled(toolTip: tip) && select_iGotIndex(ref ind, lst, showIndex);

    public static bool select_iGotIndex<T>(this string label, string tip, int width, ref int ind, List<T>? lst, bool showIndex = false)
        where T : IGotIndex =>
        label.Labelled(width, tip) && select_iGotIndex(ref ind, lst, showIndex);

    /// <summary>
    /// G appears in no argument, so callers must name both type arguments. The list is narrowed to
    /// elements of class G.
    /// </summary>
    public static bool select_iGotIndex_SameClass<T, G>(this string label, ref int ind, List<T>? lst)
        where T : IGotIndex where G : class, T =>
        label.Labelled() && select_iGotIndex_SameClass<T, G>(ref ind, lst);

    public static bool select_iGotIndex_SameClass<T, G>(this string label, int width, ref int ind, List<T>? lst)
        where T : IGotIndex where G : class, T =>
        label.Labelled(width) && select_iGotIndex_SameClass<T, G>(ref ind, lst);

    public static bool select_iGotIndex_SameClass<T, G>(this string label, string tip, int width, ref int ind, List<T>? lst)
        where T : IGotIndex where G : class, T =>
        label.Labelled(width, tip) && select_iGotIndex_SameClass<T, G>(ref ind, lst);

    /// <summary>
    /// Here G can be inferred from val. Whenever the pop-down runs on a list that is not null, val
    /// is looked up again from ind, so it can change without a pick.
    /// </summary>
    public static bool select_iGotIndex_SameClass<T, G>(this string label, ref int ind, List<T>? lst, ref G? val)
        where T : IGotIndex where G : class, T =>
        label.Labelled() && select_iGotIndex_SameClass(ref ind, lst, ref val);

    /// <summary>
    /// A null list hides the label too, whereas the overloads with a width or a tip still draw it.
    /// </summary>
    public static bool select_iGotName<T>(this string label, [AllowNull] ref string val, List<T>? lst) where T : IGotName =>
        (lst is not null && label.Labelled()) & select_iGotName(ref val, lst);

    public static bool select_iGotName<T>(this string label, int width, [AllowNull] ref string val, List<T>? lst) where T : IGotName =>
        label.Labelled(width) & select_iGotName(ref val, lst);

    public static bool select_iGotName<T>(this string label, string tip, [AllowNull] ref string val, List<T>? lst) where T : IGotName =>
        label.Labelled(toolTip: tip) & select_iGotName(ref val, lst);

    public static bool select_iGotName<T>(this string label, string tip, int width, [AllowNull] ref string val, List<T>? lst)
        where T : IGotName =>
        label.Labelled(width, tip) & select_iGotName(ref val, lst);

    /// <summary>
    /// Matches on the text of GetNameForInspector(), while select_iGotName matches on the
    /// NameForInspector property.
    /// </summary>
    public static bool select_iGotDisplayName<T>(this string label, int width, [AllowNull] ref string val, List<T>? lst)
        where T : IGotReadOnlyName =>
        label.Labelled(width) & select_iGotDisplayName(ref val, lst);

    public static bool select_iGotDisplayName<T>(this string label, string tip, [AllowNull] ref string val, List<T>? lst)
        where T : IGotReadOnlyName =>
        label.Labelled(toolTip: tip) & select_iGotDisplayName(ref val, lst);

    public static bool selectType(this string label, ref Type? val, List<Type> lst) => label.selectType(LUMBREL_GUI_WIDTH, ref val, lst);

    public static bool selectType(this string label, int width, ref Type? val, List<Type> lst) =>
        label.Labelled(width) && select(ref val, lst, GetNameForInspector(val));

    /// <summary>
    /// The label serves as its own tip, and its width is estimated from its text.
    /// </summary>
    public static bool selectPow2(this string label, ref int current, int min, int max) =>
        label.selectPow2(label, label.ApproximateLength(), ref current, min, max);

    public static bool selectPow2(this string label, string tip, int width, ref int current, int min, int max) =>
        label.Labelled(width, tip) && selectPow2(ref current, min, max);

    /// <summary>
    /// The value chosen is an index into objs, not the object.
    /// </summary>
    public static bool selectOrAdd<T>(this string label, int width, ref int selected, ref List<T> objs) where T : EngineObject =>
        label.Labelled(width) && selectOrAdd(ref selected, ref objs);

    public static bool editEnum<T>(this string label, ref T value) where T : struct, Enum =>
        label.editEnum(label.ApproximateLength(), ref value);

    public static bool editEnum<T>(this string label, int width, ref T eval) where T : struct, Enum =>
        label.Labelled(width) && editEnum(ref eval);

    /// <summary>
    /// The value is kept as an int, so T cannot be inferred and must be named by the caller.
    /// </summary>
    public static bool editEnum<T>(this string label, int width, ref int current, List<int> options) where T : struct, Enum =>
        label.Labelled(width) && editEnum_Internal<T>(ref current, options);

    /// <summary>
    /// Without a label the width of 0 has no effect. An empty list then draws nothing, because the
    /// object field needs a label.
    /// </summary>
    public static bool select_or_edit<T>(ref T? obj, List<T>? list, bool showIndex = false) where T : EngineObject =>
        select_or_edit(null, null, 0, ref obj, list, showIndex);

    public static bool select_or_edit<T>(this string name, ref T? obj, List<T>? list, bool showIndex = false) where T : EngineObject =>
        name.select_or_edit(LUMBREL_GUI_WIDTH, ref obj, list, showIndex);

    /// <summary>
    /// With a null hint the name becomes the tip.
    /// </summary>
    public static bool select_or_edit<T>(this string name, int width, ref T? obj, List<T>? list, bool showIndex = false)
        where T : EngineObject =>
        name.select_or_edit(null, width, ref obj, list, showIndex);

    /// <summary>
    /// With a filled list the number is an index into it. With an empty or null list it is typed
    /// into a plain number field.
    /// </summary>
    public static bool select_or_edit<T>(this string name, ref int val, List<T>? list, bool showIndex = false) =>
        name.select_or_edit(LUMBREL_GUI_WIDTH, ref val, list, showIndex);

    public static bool select_or_edit<T>(this string name, int width, ref int val, List<T>? list, bool showIndex = false) =>
        name.select_or_edit(name, width, ref val, list, showIndex);

    /// <summary>
    /// T is a G, so a list of a base type can serve a reference of a narrower type. Elements that
    /// are not a T are left out, and an empty list draws nothing at all.
    /// </summary>
    public static bool select_SameClass_or_edit<T, G>(ref T? obj, List<G>? list) where T : EngineObject, G =>
        select_SameClass_or_edit(null, null, 0, ref obj, list);

    public static bool select_SameClass_or_edit<T, G>(this string name, ref T? obj, List<G>? list) where T : EngineObject, G =>
        name.select_SameClass_or_edit(LUMBREL_GUI_WIDTH, ref obj, list);

    public static bool select_SameClass_or_edit<T, G>(this string name, int width, ref T? obj, List<G>? list) where T : EngineObject, G =>
        name.select_SameClass_or_edit(null, width, ref obj, list);
}
