namespace Loftwick.Library.Inspector;

// Collections as sections of a page: a header line while closed, and the whole view once entered.
public static partial class vexi
{
    public static bool enter_List<T>(this string label, List<T>? list, ref bool entered) =>
        label.isEntered_ListIcon(list, ref entered) && label.edit_List(list).nl();

    public static bool enter_List<T>(this string label, List<T>? list, ref int inspectedElement, ref bool entered)
    {
        var changed = ChangeTrackStart();
        if (label.isEnter_ListIcon(list, ref inspectedElement, ref entered))
            label.edit_List(list, ref inspectedElement).nl();

        return changed;
    }

    public static bool enter_List<T>(this string label, List<T>? list, ref int inspectedElement, ref int enteredOne, int thisOne) =>
        label.enter_List(list, ref inspectedElement, ref enteredOne, thisOne, out _);

    /// <summary>An empty list can be added to without entering it.</summary>
    public static bool enter_List<T>(this string label, List<T>? list, ref int inspectedElement, ref int entered, int thisOne, out T? added)
    {
        added = default;
        var changed = ChangeTrackStart();
        if (entered == -1 && list is { Count: 0 } && !typeof(T).IsEngineObject())
        {
            // A type that is made by picking a class has no add button, only the class choice.
            if (!collectionInspector.TryShowListAddNewOption(label, list, ref added))
                collectionInspector.TryShowListCreateNewOptions(list, ref added);

            if (list.Count > 0)
                return changed;
        }

        if (label.isEntered_ListIcon(list, ref inspectedElement, ref entered, thisOne))
            label.edit_List(list, ref inspectedElement, out added);

        return changed;
    }

    public static bool enter_List<T>(this CollectionMetaData meta, List<T>? list, ref int entered, int thisOne) =>
        meta.isEntered_HeaderPart(list, ref entered, thisOne) && meta.edit_List(list).nl();

    public static bool enter_List<T>(
        this CollectionMetaData meta, List<T>? list, ref int entered, int thisOne, TaggedTypesCfg types, out T? added)
    {
        added = default;
        return meta.isEntered_HeaderPart(list, ref entered, thisOne) && meta.edit_List(list, types, out added);
    }

    public static bool enter_List<T>(this CollectionMetaData meta, List<T>? list, ref bool entered, TaggedTypesCfg types, out T? added)
    {
        added = default;
        return meta.isEntered_HeaderPart(list, ref entered) && meta.edit_List(list, types, out added);
    }

    public static bool enter_List_UObj<T>(this string label, List<T>? list, ref int entered, int thisOne) where T : EngineObject?
    {
        var inspected = -1;
        return label.isEntered_ListIcon(list, ref inspected, ref entered, thisOne) && label.edit_List_UObj(list).nl();
    }

    public static bool enter_Dictionary<TKey, TValue>(
        this CollectionMetaData meta, Dictionary<TKey, TValue>? list, ref int entered, int thisOne)
        where TKey : notnull =>
        meta.isEntered_HeaderPart(list, ref entered, thisOne) && meta.edit_Dictionary(list).nl();

    public static bool conditional_enter_List<T>(
        this CollectionMetaData meta, bool canEnter, List<T>? list, ref int entered, int thisOne)
    {
        var changed = ChangeTrackStart();
        if (MayEnter(canEnter, ref entered, thisOne))
            meta.enter_List(list, ref entered, thisOne);

        return changed;
    }

    public static bool conditional_enter_List<T>(
        this string label,
        bool canEnter,
        List<T>? list,
        ref int inspectedElement,
        ref int entered,
        int thisOne)
    {
        var changed = ChangeTrackStart();
        if (MayEnter(canEnter, ref entered, thisOne))
            label.enter_List(list, ref inspectedElement, ref entered, thisOne);

        return changed;
    }

    public static bool isEntered_HeaderPart<T>(this CollectionMetaData meta, List<T>? list, ref bool entered, bool showLabelIfTrue = false)
    {
        var section = entered ? 1 : -1;
        var result = meta.isEntered_HeaderPart(list, ref section, 1, showLabelIfTrue);
        entered = section == 1;
        return result;
    }

    public static bool isEntered_HeaderPart<T>(
        this CollectionMetaData meta,
        List<T>? list,
        ref int entered,
        int thisOne,
        bool showLabelIfTrue = false) =>
        ListSection(icon.Enter, meta.Label, list, ref meta.inspectedElement, ref entered, thisOne, showLabelIfTrue);

    public static bool isEntered_HeaderPart<T, V>(
        this CollectionMetaData meta,
        Dictionary<T, V>? dic,
        ref int entered,
        int thisOne,
        bool showLabelIfTrue = false)
        where T : notnull
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne)
            || !MayEnter(!collectionInspector.CollectionIsNull(dic), ref entered, thisOne))
            return false;

        SectionHeader(icon.Enter, meta.Label, dic!, ref meta.inspectedElement, ref entered, thisOne, showLabelIfTrue);
        return isEntered_DirectlyToElement(dic!, ref meta.inspectedElement, ref entered, thisOne);
    }

    public static bool isEntered_ListIcon<T>(this string txt, List<T>? list, ref int inspected, ref int entered, int thisOne) =>
        ListSection(icon.List, txt, list, ref inspected, ref entered, thisOne, showLabelIfTrue: false);

    public static bool isEntered_ListIcon<T>(this string txt, List<T>? list, ref bool isEntered)
    {
        if (collectionInspector.CollectionIsNull(list))
            return isEntered = false;

        return icon.List.isEntered(txt.addCount(list, isEntered), ref isEntered, showLabelIfTrue: false);
    }

    public static bool isEnter_ListIcon<T>(this string txt, List<T>? list, ref int inspected, ref bool entered)
    {
        if (collectionInspector.CollectionIsNull(list))
            return entered = false;

        var wasEntered = entered;
        if (icon.List.isEntered(txt.addCount(list, entered), ref entered) && !wasEntered)
            inspected = -1;

        isEntered_DirectlyToElement(list, ref inspected, ref entered);
        return entered;
    }

    /// <summary>The button that goes straight to the only element, or to the one entered last.</summary>
    public static bool isEntered_DirectlyToElement<T>(List<T> list, ref int inspected) =>
        DirectEntryButton(list, ref inspected, () => NeedsAttention(list, "list"));

    /// <inheritdoc cref="isEntered_DirectlyToElement{T}(List{T}, ref int)"/>
    public static bool isEntered_DirectlyToElement<K, V>(Dictionary<K, V> dic, ref int inspected) where K : notnull =>
        DirectEntryButton(dic.Values, ref inspected, () => NeedsAttention(dic));

    public static void isEntered_DirectlyToElement<T>(List<T> list, ref int inspected, ref bool entered) =>
        entered = entered || isEntered_DirectlyToElement(list, ref inspected);

    public static bool isEntered_DirectlyToElement<T>(List<T> list, ref int inspected, ref int enteredOne, int thisOne)
    {
        if (enteredOne == -1 && isEntered_DirectlyToElement(list, ref inspected))
            enteredOne = thisOne;

        return enteredOne == thisOne;
    }

    public static bool isEntered_DirectlyToElement<K, V>(Dictionary<K, V> dic, ref int inspected, ref int enteredOne, int thisOne)
        where K : notnull
    {
        if (enteredOne == -1 && isEntered_DirectlyToElement(dic, ref inspected))
            enteredOne = thisOne;

        return enteredOne == thisOne;
    }

    /// <summary>Whether the section is to be drawn. One that can no longer be entered is left.</summary>
    private static bool MayEnter(bool canEnter, ref int entered, int thisOne)
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        if (!canEnter)
            (entered, ef.isFoldedOutOrEntered) = (-1, false);

        return canEnter;
    }

    private static bool ListSection<T>(
        icon ico, string label, List<T>? list, ref int inspected, ref int entered, int thisOne, bool showLabelIfTrue)
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne)
            || !MayEnter(!collectionInspector.CollectionIsNull(list), ref entered, thisOne))
            return false;

        SectionHeader(ico, label, list!, ref inspected, ref entered, thisOne, showLabelIfTrue);
        return isEntered_DirectlyToElement(list!, ref inspected, ref entered, thisOne);
    }

    private static void SectionHeader<T>(
        icon ico,
        string label,
        ICollection<T> collection,
        ref int inspected,
        ref int entered,
        int thisOne,
        bool showLabelIfTrue)
    {
        var wasEntered = entered == thisOne;
        var style = collection.Count == 0 ? VEXI_Styles.ClippingText : null;
        if (ico.isEntered(label.addCount(collection, wasEntered), ref entered, thisOne, showLabelIfTrue, style) && !wasEntered)
            inspected = -1;
    }

    private static bool DirectEntryButton<T>(ICollection<T> elements, ref int inspected, Func<string?> findProblem)
    {
        if (elements.Count == 0 || (inspected == -1 && elements.Count > 1))
            return false;

        var target = inspected >= 0 && inspected < elements.Count ? inspected : 0;
        var problem = findProblem();
        var button = problem is null ? icon.Next : icon.Warning;
        if (!button.Click((problem ?? "->") + GetNameForInspector(elements.GetElementAt(target)), 26))
            return false;

        inspected = target;
        return ef.isFoldedOutOrEntered = true;
    }
}
