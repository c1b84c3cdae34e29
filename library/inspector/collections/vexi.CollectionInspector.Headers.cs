/*
 * Draws the header of a collection view: a search toggle while the list is shown, or a return
 * button while one of its elements is entered, then a clickable label. The public overloads differ
 * in where the entered index and the search data live: in the metadata, or in the caller's
 * variable beside the shared defaultSearchData. An index of -1 means no element is entered, and
 * both the return button and the label write it back through the ref. The headers return the
 * inspector itself, whose Dispose clears the label and the flag set here, so a header can open a
 * using scope around its rows.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    private const int RoomForRowButtons = 62;

    /// <summary>The label with the count, or with the name of the only element.</summary>
    public static string addCount<T>(this string txt, ICollection<T>? lst, bool entered = false) => lst switch
    {
        null => "{0} is NULL".F(txt),
        { Count: 0 } => "NO {0}".F(txt),
        _ when lst.Count > 1 || entered => "{0} [{1}]".F(txt, lst.Count),
        _ when IsNullOrDestroyed_Obj(lst.First()) => "{0} one Null Element".F(txt),
        _ => "{0}: {1}".F(txt, GetNameForInspector(lst.First())),
    };

    public sealed partial class CollectionInspector
    {
        /// <summary>
        /// The sixth element brings the count into the label: five give "Trees", six give "Trees
        /// [6]".
        /// </summary>
        private const int MostElementsWithoutCount = 5;

        public CollectionInspector Write_Search_ListLabel<T>(string label, ICollection<T>? lst = null)
        {
            // A throwaway index: this view has no entered element, so a click on the label changes
            // nothing.
            var inspected = -1;
            return Write_Search_ListLabel(label, ref inspected, lst);
        }

        public CollectionInspector Write_Search_ListLabel<T>(string label, ref int inspected, ICollection<T>? lst) =>
            WriteHeader(label, ref inspected, lst, defaultSearchData, GetNameForInspector);

        public CollectionInspector Write_Search_ListLabel<T>(CollectionMetaData? ld, ICollection<T>? lst)
        {
            if (ld is null)
            {
                writeWarning("Meta is Null. Serialisation may have dropped it from a private field.");
                return this;
            }

            if (!ld.IsInspectingElement && ld[CollectionInspectParams.showSearchButton])
                ld.searchData.ToggleSearch(lst, ld.Label);

            // Worked out before the return button is tested, so tip and label still name the
            // element in the pass that leaves it.
            currentListLabel = ShownLabel(ld.Label, ld.inspectedElement, lst, GetNameForInspector);
            if (ld.IsInspectingElement && lst is not null)
                ReturnButton("{0} {1} [{2}]".F(Msg.ReturnToCollection.GetText(), currentListLabel, lst.Count), ref ld.inspectedElement);

            HeaderLabel(currentListLabel, ld.Label, ref ld.inspectedElement);
            return this;
        }

        public CollectionInspector Write_Search_DictionaryLabel<K, V>(string label, ref int inspected, Dictionary<K, V>? dic)
            where K : notnull =>
            WriteHeader(label, ref inspected, dic, defaultSearchData, EntryName);

        public CollectionInspector Write_Search_DictionaryLabel<K, V>(CollectionMetaData listMEta, Dictionary<K, V>? dic)
            where K : notnull =>
            WriteHeader(listMEta.Label, ref listMEta.inspectedElement, dic, listMEta.searchData, EntryName);

        private static string EntryName<K, V>(KeyValuePair<K, V> entry)
        {
            var (key, value) = (GetNameForInspector(entry.Key), GetNameForInspector(entry.Value));
            return key == value ? key : "{0}:{1}".F(key, value);
        }

        /// <summary>
        /// An index outside the collection counts as not entered: with 3 elements, 1 gives
        /// "Trees-&gt;Oak" and 7 gives "Trees".
        /// </summary>
        private static string ShownLabel<T>(string label, int inspected, ICollection<T>? collection, Func<T, string> nameOf)
        {
            if (collection is null)
                return label;
            if (inspected >= 0 && inspected < collection.Count)
                return "{0}->{1}".F(label, nameOf(collection.GetElementAt(inspected)));

            return collection.Count > MostElementsWithoutCount ? label.addCount(collection, entered: true) : label;
        }

        private static void HeaderLabel(string text, string hint, ref int inspected)
        {
            if (text.ClickLabel(hint, RemainingLength(RoomForRowButtons), VEXI_Styles.ListLabel))
                inspected = -1;
        }

        private CollectionInspector WriteHeader<T>(
            string label,
            ref int inspected,
            ICollection<T>? collection,
            SearchData search,
            Func<T, string> nameOf)
        {
            currentListLabel = label;
            if (inspected == -1)
                search.ToggleSearch(collection, label);
            else if (collection is not null)
                ReturnButton("{0} [{1}]".F(Msg.ReturnToCollection.GetText(), collection.Count), ref inspected);

            // Follows the return button, which may have reset the index; the label then names the
            // list again in the same pass.
            var shown = ShownLabel(label, inspected, collection, nameOf);
            HeaderLabel(shown, shown, ref inspected);
            return this;
        }

        private void ReturnButton(string tip, ref int inspected)
        {
            // Set without waiting for a click: StaysEntered reads it to avoid drawing a second
            // return button, then clears it.
            exitOptionHandled = true;
            if (icon.List.ClickUnFocus(tip))
                inspected = -1;
        }
    }
}
