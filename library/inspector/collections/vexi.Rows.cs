/*
 * Draws one row for one element of a list, array or dictionary and carries the user's edit back
 * into that collection. The value entry points copy the element out, pass it by reference to
 * InspectValueInCollection and store the result if a change was reported. That method chooses
 * between an empty slot, a row the element draws itself and a plain row with an enter button;
 * InspectClassInList makes the same choice for class elements. Both report entry by setting
 * inspected to the row's index, and finish with EndRow, which restores the background and records
 * the row to mark.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public static bool InspectValueInList<T>(T el, List<T> list, int index, ref int inspected, CollectionMetaData? listMeta = null)
    {
        // A list indexer can't be passed by ref, so the row edits a local. For a List<int> holding
        // 5, an edit to 7 changes only the local until list[index] is assigned.
        var edited = el;
        var changed = InspectValueInCollection(ref edited, index, ref inspected, listMeta);
        if (changed && NeedsStoring(el, edited))
            list[index] = edited;

        return changed;
    }

    public static bool InspectValueInArray<T>(ref T[] array, int index, ref int inspected, CollectionMetaData? listMeta = null)
    {
        var edited = array[index];
        var changed = InspectValueInCollection(ref edited, index, ref inspected, listMeta);
        // No NeedsStoring test here: putting the same reference back into its array slot changes
        // nothing.
        if (changed)
            array[index] = edited;

        return changed;
    }

    public static bool InspectValueInDictionary<K, T>(
        KeyValuePair<K, T> pair,
        Dictionary<K, T> dic,
        int index,
        ref int inspected,
        CollectionMetaData? listMeta = null)
        where K : notnull
    {
        var edited = pair.Value;
        var changed = InspectValueInCollection(ref edited, index, ref inspected, listMeta);
        if (changed && NeedsStoring(pair.Value, edited))
            dic[pair.Key] = edited;

        return changed;
    }

    /// <summary>The row of one element. Entering the element is not a change.</summary>
    public static bool InspectValueInCollection<T>(ref T el, int index, ref int inspected, CollectionMetaData? listMeta = null)
    {
        // The token has to be taken before the row's widgets are drawn, since it reports only
        // changes made after its creation. It is read anew at each use, so the value returned at
        // the end also covers changes flagged by the copy and paste options.
        var changed = ChangeTrackStart();
        var used = listMeta?.previouslyInspectedElement == index;
        if (used)
            SetBgColor(PreviousInspectedColor);

        // A value is edited in this box, and copied back from it.
        object? row = el;
        var isPlain = false;
        if (IsNullOrDestroyed_Obj(row))
        {
            used |= EmptySlot<T>(ref row, index, listMeta, labelWidth: 150);
        }
        else if (row is IVEXI_ListInspect ownRow)
        {
            OwnRow(ownRow, index, ref inspected);
            used |= changed.Changed;
        }
        else
        {
            isPlain = true;
            used |= PlainRow(ref row, typeof(T), index, ref inspected, listMeta);
        }

        // A replacement or an edited box reaches el only here, and only if the change flag was
        // raised; a true result from EmptySlot or PlainRow merely marks the row as used.
        if (changed)
            el = (T)row!;

        // Runs after the copy back because it works on el itself; the other way round, the older
        // content of row could overwrite a pasted value.
        if (isPlain && listMeta?[CollectionInspectParams.showCopyPasteOptions] == true)
            CopyPaste.InspectOptionsFor(ref el);

        EndRow(el, index, used || inspected == index, listMeta);
        return changed;
    }

    /// <summary>An object is edited in place; a value, or a replacement, has to be put back into its collection.</summary>
    private static bool NeedsStoring<T>(T original, T edited) => typeof(T).IsValueType || !ReferenceEquals(original, edited);

    /// <summary>
    /// Metadata that has an entry for this index draws the slot and may fill it through the
    /// reference. Otherwise the row is only a label and reports false.
    /// </summary>
    private static bool EmptySlot<T>(ref object? slot, int index, CollectionMetaData? meta, int labelWidth)
    {
        if (meta?[index] is { } data)
            return data.VEXI_inList<T>(ref slot);

        write("{0}: NULL {1}".F(index, typeof(T).ToVexiStringType()), labelWidth);
        return false;
    }

    private static void OwnRow(IVEXI_ListInspect element, int index, ref int inspected)
    {
        // An exception from the element's own drawing code is written into the row instead of
        // leaving this method, so the caller still reaches EndRow and the background is restored.
        try
        {
            element.InspectInList(ref inspected, index);
        }
        catch (Exception e)
        {
            write(e);
        }
    }

    /// <summary>True when the user renamed the element.</summary>
    private static bool PlainRow(ref object? element, Type type, int index, ref int inspected, CollectionMetaData? meta)
    {
        // Read before the object field is drawn, so if the user picks another object, this pass
        // still shows the warning of the old one.
        var warning = MarkAttention(element);
        if (element is EngineObject engineObject && edit(ref engineObject!, type, 200))
            element = engineObject;

        var renamed = false;
        if (element is IGotName named)
        {
            renamed = EditName(named, delayed: false);
            // Index 4 and count 12 give "4: [x12] "; an element with neither interface gives an
            // empty text and no label.
            var numbers = (element is IGotIndex numbered ? "{0}: ".F(numbered.IndexForInspector) : "")
                + (element is IGotCount counted ? "[x{0}] ".F(counted.GetCount()) : "");
            if (numbers.Length > 0)
                write(numbers, 70);
        }
        else if (element is not EngineObject && ClickElementName(element, meta, RoomForRowButtons))
        {
            inspected = index;
        }

        if (ClickEnter(warning))
            inspected = index;

        return renamed;
    }

    private static string? MarkAttention(object? element)
    {
        if (NeedsAttention(element, out var warning))
            SetBgColor(AttentionColor);

        return warning;
    }

    private static bool EditName(IGotName named, bool delayed)
    {
        // A null name is edited as empty text, and the setter runs only after a reported edit, so
        // merely drawing the row doesn't turn null into an empty name.
        var name = named.NameForInspector ?? "";
        if (!(delayed ? editDelayed(ref name) : edit(ref name)))
            return false;

        named.NameForInspector = name;
        return true;
    }

    private static bool ClickElementName(object? element, CollectionMetaData? meta, int roomBesidePage)
    {
        // The caller's roomBesidePage applies only with metadata or for an IVEXI element;
        // otherwise the name leaves RoomForRowButtons free.
        var name = GetNameForInspector(element);
        return meta is null && element is not IVEXI
            ? name.ClickLabel(Msg.InspectElement.GetText(), RemainingLength(RoomForRowButtons))
            : name.ClickLabel("Inspect", RemainingLength(roomBesidePage));
    }

    /// <summary>
    /// Either icon enters the element; a warning only swaps the icon and passes its text to the
    /// button.
    /// </summary>
    private static bool ClickEnter(string? warning) =>
        warning is null ? icon.Enter.ClickUnFocus(Msg.InspectElement, defaultButtonSize) : icon.Warning.ClickUnFocus(warning);

    /// <summary>Drops the row's background and remembers the row used last, which is marked from then on.</summary>
    private static void EndRow(object? element, int index, bool used, CollectionMetaData? meta)
    {
        RestoreBGColor();
        // An open element takes precedence over the row in use. Otherwise the last used row drawn
        // wins: with row 2 marked and row 5 pressed, row 2 stores 2 again and row 5 then stores 5.
        // Without metadata there is no place for a position, so the element itself is remembered.
        if (meta is { IsInspectingElement: true })
            meta.previouslyInspectedElement = meta.inspectedElement;
        else if (used && meta is not null)
            meta.previouslyInspectedElement = index;
        else if (used)
            collectionInspector.previouslyEntered = element;
    }

    public sealed partial class CollectionInspector
    {
        private const int RoomForClassRowButtons = 102;

        /// <summary>The row of an element in a list of engine objects. True when its name was edited or pressed.</summary>
        public bool InspectClassInList<T>(List<T> list, int index, ref int inspected, CollectionMetaData? listMeta = null) where T : class?
        {
            object? element = list[index];
            // Without metadata the mark follows the object, compared by reference. The null test
            // keeps empty slots from matching while previouslyEntered is null.
            var wasUsed = listMeta is null
                ? element is not null && element == previouslyEntered
                : listMeta.previouslyInspectedElement == index;
            if (wasUsed)
                SetBgColor(PreviousInspectedColor);

            var changed = false;
            if (IsNullOrDestroyed_Obj(element))
            {
                // Here the result of EmptySlot decides about storing, not the change flag.
                changed = EmptySlot<T>(ref element, index, listMeta, LUMBREL_GUI_WIDTH);
                if (changed)
                    list[index] = (element as T)!;
            }
            else if (element is IVEXI_ListInspect ownRow)
            {
                ownRow.InspectInList(ref inspected, index);
            }
            else
            {
                changed = ClassRow(element, index, ref inspected, listMeta);
            }

            EndRow(element, index, wasUsed || changed || inspected == index, listMeta);
            return changed;
        }

        private static bool ClassRow(object element, int index, ref int inspected, CollectionMetaData? meta)
        {
            var warning = MarkAttention(element);
            if (element is IGotIndex numbered)
                write(GetNameForInspector(numbered.IndexForInspector), 20);

            var changed = false;
            if (element is IGotName named)
            {
                // A DataAsset gets the delayed field, as each accepted name is also handed to
                // RenameAsset.
                changed = EditName(named, delayed: element is DataAsset);
                if (changed)
                    (element as DataAsset).RenameAsset(named.NameForInspector);
            }
            else if (element is EngineObject)
            {
                // A texture gets no name here, so it is entered only by the button below.
                changed = element is not Texture && Try_NameInspect(element);
            }
            else if (ClickElementName(element, meta, RoomForClassRowButtons))
            {
                (inspected, changed) = (index, true);
            }

            // Unlike a press on the name, this leaves changed alone; EndRow still counts the row
            // as used because inspected equals index.
            if (ClickEnter(warning))
                inspected = index;

            return changed;
        }
    }
}
