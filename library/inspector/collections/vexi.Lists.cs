namespace Loftwick.Library.Inspector;

// A form with a label or metadata draws a header. Only those with metadata or an index of the caller's keep an element entered.
public static partial class vexi
{
    public static bool edit_List<T>(List<T>? list) => edit_List(list, added: out _);

    public static bool edit_List<T>(List<T>? list, ref int inspected) => edit_List(list, ref inspected, out _);

    public static bool edit_List<T>(List<T>? list, out T? added)
    {
        var inspected = -1;
        return edit_List(list, ref inspected, out added);
    }

    public static bool edit_List<T>(this string label, List<T>? list) => label.edit_List(list, added: out _);

    public static bool edit_List<T>(this string label, List<T>? list, ref int inspected) => label.edit_List(list, ref inspected, out _);

    public static bool edit_List<T>(this string label, List<T>? list, out T? added)
    {
        var inspected = -1;
        return label.edit_List(list, ref inspected, out added);
    }

    public static bool edit_List<T>(this string label, List<T>? list, ref int inspected, out T? added) =>
        label.edit_List(list, ref inspected, types: null, out added);

    public static bool edit_List<T>(this string label, List<T>? list, ref int inspected, TaggedTypesCfg? types, out T? added)
    {
        using (collectionInspector.Write_Search_ListLabel(label, ref inspected, list))
            return edit_List(list, ref inspected, types, out added);
    }

    /// <summary>Counts a change in the header too, such as opening the search.</summary>
    public static bool edit_List<T>(this CollectionMetaData? listMeta, List<T>? list)
    {
        var changes = ChangeTrackStart();
        using (collectionInspector.Write_Search_ListLabel(listMeta, list))
        {
            if (listMeta is null)
            {
                "List MEta is Null".writeWarning();
                nl();
            }
            else
                edit_List(list, ref listMeta.inspectedElement, out _, listMeta);
        }

        collectionInspector.End();
        return changes;
    }

    public static bool edit_List<T>(this CollectionMetaData listMeta, List<T>? list, out T? added) =>
        listMeta.edit_List(list, types: null, out added);

    public static bool edit_List<T>(this CollectionMetaData listMeta, List<T>? list, TaggedTypesCfg? types) =>
        listMeta.edit_List(list, types, out _);

    public static bool edit_List<T>(this CollectionMetaData listMeta, List<T>? list, TaggedTypesCfg? types, out T? added)
    {
        using (collectionInspector.Write_Search_ListLabel(listMeta, list))
            return edit_List(list, ref listMeta.inspectedElement, types, out added, listMeta);
    }

    public static bool edit_List<T>(List<T>? list, ref int inspected, out T? added, CollectionMetaData? listMeta = null) =>
        edit_List(list, ref inspected, types: null, out added, listMeta);

    /// <summary>
    /// A page of rows, or the entered element. With <paramref name="types"/>, new elements are of that registry's classes.
    /// </summary>
    public static bool edit_List<T>(
        List<T>? list, ref int inspected, TaggedTypesCfg? types, out T? added, CollectionMetaData? listMeta = null)
    {
        var changed = ChangeTrackStart();
        added = default;
        if (collectionInspector.CollectionIsNull(list))
            return false;

        if (inspected >= list.Count)
            (inspected, changed.Changed) = (-1, true);

        if (inspected != -1)
            collectionInspector.ExitOrDrawVEXI(list, ref inspected);
        else if (!IsOrganised(list, listMeta))
            ListRows(list, ref inspected, types, ref added, listMeta);

        nl();
        return changed;
    }

    public static bool edit_List(this string label, List<int>? list) => label.edit_List(list, lambda_int);

    public static bool edit_List(this string label, List<Color>? list) => label.edit_List(list, lambda_Color);

    public static bool edit_List(this string label, List<Color32>? list) => label.edit_List(list, lambda_Color);

    public static bool edit_List(this string label, List<string>? list) => label.edit_List(list, lambda_string);

    public static bool edit_List<T>(this string label, List<T>? list, Func<T, T> lambda) => label.edit_List(list, lambda, out _);

    public static bool edit_List<T>(this string label, List<T>? list, Func<T, T> lambda, out T? added)
    {
        using (collectionInspector.Write_Search_ListLabel(label, list))
            return edit_List(list, lambda, out added);
    }

    /// <summary>A list whose rows are drawn by a function that edits one value and returns it.</summary>
    public static bool edit_List<T>(List<T>? list, Func<T, T> lambda, out T? added)
    {
        var created = default(T);
        var changed = EditedRows(
            list, lambda, rows => collectionInspector.TryShowListAddNewOption(rows, ref created), storeIsChange: false);
        added = created;
        return changed;
    }

    public static bool edit_List(this string name, List<string>? list, Func<string, string> lambda)
    {
        using (collectionInspector.Write_Search_ListLabel(name, list))
            return edit_List(list, lambda);
    }

    public static bool edit_List(List<string>? list, Func<string, string> lambda) =>
        EditedRows(list, lambda, AddTextButton, storeIsChange: true);

    public static bool edit_List_UObj<T>(List<T>? list, Func<T, T> lambda) where T : EngineObject? =>
        EditedRows(list, lambda, rows => collectionInspector.ListAddEmptyClick(rows), storeIsChange: true);

    public static bool edit_List_UObj<T>(List<T>? list) where T : EngineObject?
    {
        var inspected = -1;
        return edit_or_select_List_UObj(list, ref inspected);
    }

    public static bool edit_List_UObj<T>(this string label, List<T>? list) where T : EngineObject?
    {
        var inspected = -1;
        return label.edit_List_UObj(list, ref inspected);
    }

    public static bool edit_List_UObj<T>(this string label, List<T>? list, ref int inspected) where T : EngineObject?
    {
        using (collectionInspector.Write_Search_ListLabel(label, ref inspected, list))
            return edit_or_select_List_UObj(list, ref inspected);
    }

    public static bool edit_or_select_List_UObj<T>(List<T>? list, ref int inspected, CollectionMetaData? listMeta = null)
        where T : EngineObject?
    {
        var changed = ChangeTrackStart();
        if (collectionInspector.CollectionIsNull(list))
            return false;

        var clamped = Math.Clamp(inspected, -1, list.Count - 1);
        if (clamped != inspected)
            (inspected, changed.Changed) = (clamped, true);

        if (inspected != -1)
            collectionInspector.ExitOrDrawVEXI(list, ref inspected);
        else if (IsOrganised(list, listMeta))
            collectionInspector.List_DragAndDropOptions(list, listMeta);
        else
            EngineObjectRows(list, ref inspected, listMeta);

        nl();
        return changed;
    }

    /// <summary>Draws the organise toggle, and organise mode while it is on.</summary>
    private static bool IsOrganised<T>(List<T> list, CollectionMetaData? meta)
    {
        collectionInspector.Edit_List_Order(list, meta);
        return collectionInspector.reordering == list;
    }

    private static void ListRows<T>(List<T> list, ref int inspected, TaggedTypesCfg? types, ref T? added, CollectionMetaData? meta)
    {
        if (types is null)
            collectionInspector.TryShowListAddNewOption(list, ref added, meta);

        foreach (var element in collectionInspector.InspectionIndexes(list, meta))
        {
            if (types is not null || !IsNullOrDestroyed_Obj(element))
                InspectValueInList(element, list, InspectedIndex, ref inspected, meta);
            else if (!collectionInspector.IsComponentType(list, InspectedIndex))
                write(typeof(T).IsEngineObject() ? "use edit_List_UObj" : "is NUll");

            nl();
        }

        if (types is null)
            collectionInspector.TryShowListCreateNewOptions(list, ref added, meta);
        else
            collectionInspector.TryShowListCreateNewOptions(list, ref added, types, meta).nl();

        CopyPaste.InspectOptions<T>(meta);
    }

    private static void EngineObjectRows<T>(List<T> list, ref int inspected, CollectionMetaData? meta) where T : EngineObject?
    {
        collectionInspector.ListAddEmptyClick(list, meta);
        foreach (var element in collectionInspector.InspectionIndexes(list, meta))
        {
            EngineObject? picked = null;
            if (element.IsAlive())
                collectionInspector.InspectClassInList(list, InspectedIndex, ref inspected, meta);
            else if (edit(ref picked, typeof(T)))
                list[InspectedIndex] = (T)picked!;

            nl();
        }

        CopyPaste.InspectOptions<T>(meta);
    }

    private static bool EditedRows<T>(List<T>? list, Func<T, T> editor, Action<List<T>> addOption, bool storeIsChange)
    {
        var changed = ChangeTrackStart();
        if (collectionInspector.CollectionIsNull(list))
            return false;

        if (!IsOrganised(list, null))
        {
            addOption(list);
            foreach (var element in collectionInspector.InspectionIndexes(list))
            {
                // Read first: the editor may draw a collection of its own.
                var index = InspectedIndex;
                if (!TryEdit(editor, element, out var edited).nl())
                    continue;

                if (NeedsStoring(element, edited))
                    list[index] = edited;
                if (storeIsChange)
                    changed.Changed = true;
            }
        }

        nl();
        return changed;
    }

    private static void AddTextButton(List<string> list)
    {
        if (!icon.Add.ClickUnFocus())
            return;

        list.Add("");
        collectionInspector.SkrollToBottom();
    }
}
