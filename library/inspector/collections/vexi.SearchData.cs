/*
 * Keeps the state of a search: the collection it is open on, the words and warning filter, and the
 * indices matched so far. ToggleSearch opens or closes it, and SearchString draws the field and
 * hands out the words. GetFilteredList has to run before GetNextFiltered, because it sets the
 * count that limits the scan. Matching is incremental: GetNextFiltered resumes at
 * UncheckedElement, and Refresh or another count starts it over.
 */
using System.Collections;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>A search, open on at most one collection, with the matches found so far.</summary>
    public sealed class SearchData
    {
        public const string SEARCH_FIELD_FOCUS_NAME = "_vexiSearchField";

        private const int ToggleSize = 27;
        private const int PassesUntilFocus = 2;

        /// <summary>
        /// Compared by reference, so a caller has to pass the same instance in every pass; null
        /// means closed.
        /// </summary>
        public IEnumerable? FilteredList;
        public string SearchedText = "";

        /// <summary>How many elements, from the start, the filter has examined.</summary>
        public int UncheckedElement;

        /// <summary>The start of the page, as a position among the matches.</summary>
        public int InspectionIndexStart;

        public bool FilterByNeedAttention;

        private readonly List<int> _filteredListElements = [];
        private string[] _searchBys = [];
        /// <summary>
        /// The element count that the matches belong to. The -1 left by Refresh equals no real
        /// count, so the next GetFilteredList starts over.
        /// </summary>
        private int _fileredForCount = -1;
        /// <summary>
        /// Open sets this to 2; the first DrawField leaves 1, the second reaches 0 and asks for the
        /// focus again.
        /// </summary>
        private int _focusOnSearchBarIn;

        public void ToggleSearch(IEnumerable? collection, string? label = "")
        {
            if (collection is null)
                return;

            // ClickHide comes first so that its button is drawn even while the Up key is down.
            // After closing, the next test can draw the search icon in the same pass.
            if (IsOpenOn(collection) && (ClickHide(collection) || Gui.KeyDown == Key.Up))
                CloseSearch();

            if (!IsOpenOn(collection) && !ReferenceEquals(collection, collectionInspector.reordering))
            {
                var tip = "{0} {1}".F(icon.Search.GetText(), label.IsNullOrEmpty() ? collection.ToString() : label);
                if (icon.Search.Click(tip, ToggleSize))
                    Open(collection);
            }

            if (!IsOpenOn(collection))
                return;

            icon.Warning.draw("Filter by warnings");
            if (toggleIcon(ref FilterByNeedAttention))
                Refresh();
        }

        /// <summary>Draws the search field if the search is open on this collection, and tells whether it filters anything.</summary>
        public void SearchString(IEnumerable list, out bool searching, out string[] searchBy)
        {
            var isOpen = IsOpenOn(list);
            if (isOpen)
                DrawField();

            // The words outlive CloseSearch, so searchBy can hold words while searching is false;
            // callers have to go by searching.
            searching = isOpen && (FilterByNeedAttention || _searchBys.Length > 0);
            searchBy = _searchBys;
        }

        /// <summary>The indices matched so far. Another count starts them afresh.</summary>
        public List<int> GetFilteredList(int count)
        {
            if (count != _fileredForCount)
                OnCountChange(count);

            // This is the list itself, not a copy: later matches are appended to it and a restart
            // empties it.
            return _filteredListElements;
        }

        public void OnCountChange(int newCount = -1)
        {
            _fileredForCount = newCount;
            _filteredListElements.Clear();
            UncheckedElement = 0;
            // Keeps the page start within the count: start 25 with 10 elements becomes 9. A count
            // of 0, or the -1 of Refresh, gives 0.
            InspectionIndexStart = Math.Max(0, Math.Min(InspectionIndexStart, newCount - 1));
        }

        public void Refresh() => OnCountChange();

        public void CloseSearch() => FilteredList = null;

        internal bool IsOpenOn(IEnumerable collection) => ReferenceEquals(collection, FilteredList);

        /// <summary>Examines elements until one more passes, and returns its index, or -1 at the end.</summary>
        internal int GetNextFiltered<T>(ICollection<T> collectionReference, string[] searchby, iCollectionInspector<T>? inspector = null)
        {
            // With matches at 1 and 4 among five elements, three calls return 1, 4 and -1 and
            // leave UncheckedElement at 2, 5 and 5. While the count is -1, Take yields nothing.
            foreach (var element in collectionReference.Take(_fileredForCount).Skip(UncheckedElement))
            {
                var index = UncheckedElement++;
                // An adapter, if given, is tested in place of the element, so it has to be set
                // first.
                inspector?.Set(element);
                if (Passes((object?)inspector ?? element, searchby))
                {
                    _filteredListElements.Add(index);
                    return index;
                }
            }

            return -1;
        }

        private static bool ClickHide(IEnumerable collection) =>
            icon.FoldedOut.ClickUnFocus(
                "{0} {1} {2}".F(icon.Hide.GetText(), icon.Search.GetText(), GetNameForInspector(collection)),
                ToggleSize);

        /// <summary>
        /// Both filters have to pass. With the warning filter on, a subject without INeedAttention,
        /// or whose warning is null or empty, is rejected before the words are tried.
        /// </summary>
        private bool Passes(object? subject, string[] words) =>
            !(FilterByNeedAttention && string.IsNullOrEmpty((subject as INeedAttention)?.NeedAttention()))
            && (words.Length == 0 || SearchMatch_Obj_Internal(subject, words));

        private void Open(IEnumerable collection)
        {
            FilteredList = collection;
            Refresh();
            _focusOnSearchBarIn = PassesUntilFocus;
            FocusedName = SEARCH_FIELD_FOCUS_NAME;
        }

        private void DrawField()
        {
            nl();
            icon.Search.draw();
            NameNextForFocus(SEARCH_FIELD_FOCUS_NAME);
            // The single | draws the refresh button even when the text has just changed. "red
            // v1.2" splits into red, v1 and 2; only spaces and dots give no words.
            if (edit(ref SearchedText) | icon.Refresh.Click("Search again", 20).nl())
            {
                Refresh();
                _searchBys = SearchedText.Split(splitCharacters, StringSplitOptions.RemoveEmptyEntries);
            }

            // The field did not exist yet when opening the search asked for the focus.
            if (_focusOnSearchBarIn > 0 && --_focusOnSearchBarIn == 0)
                FocusedName = SEARCH_FIELD_FOCUS_NAME;
        }
    }
}
