/*
 * Draws objects inside another object's page and handles moving into and out of them. An IVEXI
 * page ends up in the class version of Nested_Inspect, which counts in inspectionChain how often
 * that object is already open, so that a cycle of references comes to a stop. The section methods
 * share an int that the caller keeps: -1 means nothing is entered, another value names the open
 * section. They first ask EnterOptionsDrawn_Internal or an isEntered helper, then draw a row or
 * label while closed and the page while open.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

// These draw another object's page or row inside the current one, and return whether something changed in it.
public static partial class vexi
{
    /// <summary>
    /// Counts repeats below the first draw: at depths 0 to 3 the object is still drawn, so it can
    /// stand four times in one chain, and at depth 4 the warning takes its place.
    /// </summary>
    private const int DeepestRepeat = 3;

    /// <summary>
    /// Number of open draws per object. Keys are compared by reference, so two objects with equal
    /// values are counted apart.
    /// </summary>
    private static readonly Dictionary<IVEXI, int> inspectionChain = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// An Inspect that throws skips the lines that put its count back, and the count then stays
    /// until this clears it. A call in the middle of a draw would make the counting start over.
    /// </summary>
    public static void ResetInspectedChain() => inspectionChain.Clear();

    public static bool Nested_Inspect<T>(this T? obj, bool fromNewLine = true) where T : class, IVEXI
    {
        nl_ifTrue(fromNewLine);
        if (obj is null)
        {
            "NULL {0}".F(typeof(T).ToVexiStringType()).write();
            return false;
        }

        var depth = inspectionChain.GetValueOrDefault(obj);
        if (depth > DeepestRepeat)
            return Warn("3rd recursion");

        // Both are taken before Inspect: the tracker to notice changes from here on, the flag
        // because the inner page can overwrite it.
        var (changes, wasOpen) = (ChangeTrackStart(), ef.isFoldedOutOrEntered);
        inspectionChain[obj] = depth + 1;
        obj.Inspect();
        RestoreBGColor();
        // At depth 0 the entry is removed rather than set to 0, so the table does not keep objects
        // alive after their draw.
        if (depth == 0)
            inspectionChain.Remove(obj);
        else
            inspectionChain[obj] = depth;

        ef.isFoldedOutOrEntered = wasOpen;
        return changes;
    }

    /// <summary>Draws a structure's page and keeps its edits, which a boxed copy would lose.</summary>
    public static bool Nested_Inspect<T>(ref T value, bool fromNewLine = true) where T : struct, IVEXI
    {
        // Boxing copies the structure and Inspect edits that copy, which is unboxed into value
        // afterwards even if no change was reported.
        IVEXI boxed = value;
        var changed = boxed.Nested_Inspect(fromNewLine);
        value = (T)boxed;
        return changed;
    }

    public static bool Nested_Inspect([NotNullIfNotNull(nameof(obj))] ref object? obj) =>
        (obj is IVEXI page ? page.Nested_Inspect() : TryDefaultInspect(ref obj)).nl();

    /// <summary>
    /// The reference is passed by value: edits inside an IVEXI object reach the caller, while a
    /// replaced text stays in this parameter.
    /// </summary>
    public static bool Try_Nested_Inspect(object? obj) => Nested_Inspect(ref obj);

    /// <summary>Runs a drawing function and shows, rather than passes on, what it throws.</summary>
    public static bool Nested_Inspect(Func<bool> function, EngineObject? target = null)
    {
        var changes = ChangeTrackStart();
        try
        {
            // The function's own result is dropped. The tracker decides, so a change made before
            // an exception still counts.
            function();
        }
        catch (Exception exception)
        {
            exception.write();
        }

        return changes;
    }

    /// <summary>Edits a text; nothing else has a default page.</summary>
    public static bool TryDefaultInspect([NotNullIfNotNull(nameof(obj))] ref object? obj) =>
        obj is string text && editBig(ref text, 40).Store(ref obj, text);

    public static bool enter_Inspect(this string label, IVEXI? val, ref int entered, int thisOne) =>
        (val is null ? label + " (NULL)" : label).isEntered(ref entered, thisOne) && val.Nested_Inspect();

    public static bool enter_Inspect(this IVEXI? val, ref int entered, int thisOne) =>
        val is IVEXI_ListInspect row
            ? row.enter_Inspect_AsList(ref entered, thisOne)
            : GetNameForInspector(val).enter_Inspect(val, ref entered, thisOne);

    /// <summary>A section whose header is the object's own row.</summary>
    public static bool enter_Inspect_AsList(this IVEXI_ListInspect? val, ref int entered, int thisOne, string? exitLabel = null)
    {
        // On false nothing of this section is drawn and entered keeps its value.
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        var changes = ChangeTrackStart();
        if (val is null)
        {
            // There is no page to stay in, so a section whose object became null closes itself.
            entered = -1;
        }
        else if (entered == -1)
        {
            val.InspectInList(ref entered, thisOne);
        }
        else
        {
            var name = GetNameForInspector(val);
            // A click on the icon skips the label button for this pass. The page below is still
            // drawn once more after either click.
            if (icon.Exit.ClickUnFocus("{0} L {1}".F(icon.Exit.GetText(), name)) || ExitLabelButton(exitLabel ?? name))
                entered = -1;

            Try_Nested_Inspect(val);
        }

        // Worked out last, because the row can enter, the exit can leave and the nested page can
        // touch the flag. With thisOne 2, a row that sets entered to 2 gives true.
        ef.isFoldedOutOrEntered = entered == thisOne;
        return changes;
    }

    /// <summary>
    /// The label is used just for a target without a page; the other two cases take their header
    /// from the object.
    /// </summary>
    public static bool try_enter_Inspect(this string label, object? target, ref int entered, int thisOne)
    {
        if (target is IVEXI_ListInspect row)
            return row.enter_Inspect_AsList(ref entered, thisOne);

        if (target is IVEXI page)
            return GetNameForInspector(page).enter_Inspect(page, ref entered, thisOne);

        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        if (entered == thisOne && icon.Back.Click().IgnoreChanges())
            entered = -1;

        "{0} : {1}".F(label, target is null ? "NULL" : "No IVEXI").write();
        return false;
    }

    public static string tryAddCount(this string txt, object? obj) => obj is IGotCount counted ? txt + " [{0}]".F(counted.GetCount()) : txt;

    /// <summary>Draws the object's row where it cannot be entered.</summary>
    public static bool Inspect_AsInList<T>(this T obj) where T : IVEXI_ListInspect
    {
        // The row writes its wish to enter into a local that is thrown away, so nothing opens.
        var (changes, entered) = (ChangeTrackStart(), -1);
        obj.InspectInList(ref entered, 0);
        return changes;
    }

    public static bool Inspect_AsInListNested<T>(this T obj, ref int inspected, int current) where T : IVEXI_ListInspect
    {
        if (!EnterOptionsDrawn_Internal(ref inspected, current))
            return false;

        var changes = ChangeTrackStart();
        if (inspected == -1)
            obj.InspectInList(ref inspected, current);
        else if ((icon.Back.Click() || GetNameForInspector(obj).ClickLabel().nl()).IgnoreChanges())
            inspected = -1;
        else
            Try_Nested_Inspect(obj);

        return changes.Changed.nl();
    }

    public static bool Try_Inspect_AsInList(ref object? obj, ref int entered, int current) =>
        (obj is IVEXI_ListInspect row && row.Inspect_AsInListNested(ref entered, current)).nl();

    public static bool Try_Inspect_AsInList(ref object? obj)
    {
        var entered = -1;
        return Try_Inspect_AsInList(ref obj, ref entered, 0);
    }

    /// <summary>A section over a reference to an engine object, which can be cleared, or picked while it is empty.</summary>
    public static bool edit_enter_Inspect<T>(
        this string? label,
        int labelWidth,
        ref T? obj,
        ref int entered,
        int thisOne,
        List<T>? selectFrom = null,
        bool showLabelIfEntered = true)
        where T : EngineObject
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        var changes = ChangeTrackStart();
        // A null or destroyed reference closes the section and shows the picker instead. A
        // negative labelWidth means that the width is estimated from the label, after a missing
        // label has become the type's name.
        if (!obj.IsAlive())
        {
            entered = -1;
            label ??= typeof(T).ToVexiStringType();
            label.select_or_edit(labelWidth < 0 ? label.ApproximateLength() : labelWidth, ref obj, selectFrom);
            return changes;
        }

        label = (label ?? GetNameForInspector(obj)).tryAddCount(obj);
        var page = VqEngine.TryGetInterfaceFrom<IVEXI>(obj);
        if (obj is IVEXI_ListInspect row)
            row.enter_Inspect_AsList(ref entered, thisOne, label);
        else if (label.isConditionally_Entered(page is not null, ref entered, thisOne, showLabelIfEntered))
            page.Nested_Inspect();

        // Offered just while nothing is entered, so an open page keeps its object. Label "Icon"
        // with thisOne 3 gives the text "Del Icon3", which tells sections with equal labels apart.
        if (entered == -1 && icon.Clear.ClickConfirm($"Del {label}{thisOne}", Msg.MakeElementNull.GetText()))
            obj = null;

        return changes;
    }

    public static bool edit_enter_Inspect<T>(
        this string? label, ref T? obj, ref int entered, int thisOne, List<T>? selectFrom = null, bool showLabelIfEntered = true)
        where T : EngineObject => label.edit_enter_Inspect(-1, ref obj, ref entered, thisOne, selectFrom, showLabelIfEntered);
}
