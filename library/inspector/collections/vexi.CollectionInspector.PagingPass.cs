/*
 * Draws one page of a collection around the caller's rows. InspectionIndexes makes a new pass for
 * each call and returns Run, an iterator that does nothing until it is enumerated: it loads the
 * page start, draws the header, yields the elements one by one while the caller draws them, then
 * draws the footer and saves a moved start. The start outlives the pass in the search data, the
 * metadata or the inspector's Indexes table. Rows and paging talk through the owner's Index, which
 * names the element being drawn and which a row may lower after removing it.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public sealed partial class CollectionInspector
    {
        /// <summary>One drawing of one page. It holds its own state, so a row may draw another collection.</summary>
        private sealed class PagingPass<T>(
            CollectionInspector owner,
            ICollection<T> collection,
            CollectionMetaData? meta,
            iCollectionInspector<T>? adapter)
        {
            private const int SCROLL_ARROWS_WIDTH = 190;
            private const int SCROLL_ARROWS_HEIGHT = 20;
            /// <summary>
            /// Next and previous move by the section size less one, so a section of one element
            /// would never move.
            /// </summary>
            private const int SmallestSection = 2;

            private readonly SearchData searchData = SearchOf(meta);
            private List<int> filteredList = [];
            private string[] _words = [];
            private bool _searching;
            private int _count;
            private int _sectionSizeOptimal;

            // While searching, both count matches instead of elements.
            private int _sectionStartIndex;
            private int _lastElementToShow;

            // Navigation moved the start, which is saved once the page has been drawn to its end.
            private bool _changed;

            public IEnumerable<T> Run()
            {
                // A row may page a collection of its own, and must find its own index again afterwards.
                var outerIndex = owner.Index;
                // The order matters: Begin loads start and size, the header may move the start,
                // and only then can the end of the page be computed. A click in the header thus
                // shows in this pass, one in the footer in the next.
                Begin();
                DrawHeader();
                nl();

                VEXI_Styles.InList = true;
                try
                {
                    // With 25 elements, start 20 and size 10 the page ends at 25. While searching
                    // this is only an upper limit, as MatchingRows stops when the matches run out.
                    _lastElementToShow = Math.Min(_count, _sectionStartIndex + _sectionSizeOptimal);
                    foreach (var (row, index, element) in Rows())
                    {
                        // Index is the element's place in the collection, row its place among
                        // those shown. They differ while searching, and the stripes follow the
                        // row.
                        owner.Index = index;
                        SetListElementReadabilityBackground(row);
                        yield return element;
                        RestoreBGColor();
                    }

                    // A caller that stops early skips this end, and the rows' styles stay on until the next page ends.
                    DrawFooter();
                    VEXI_Styles.InList = false;
                    if (_changed)
                        SaveSectionIndex();
                }
                finally
                {
                    // Runs as well when the caller breaks out of its loop or a row throws, because
                    // foreach disposes the iterator.
                    owner.Index = outerIndex;
                }
            }

            private static void SetListElementReadabilityBackground(int index)
            {
                // Even rows keep the plain background; odd ones alternate, 1 blue, 3 red, 5 blue.
                if (index % 2 == 1)
                    SetBgColor(index % 4 == 1 ? VEXI_Styles.listReadabilityBlue : VEXI_Styles.listReadabilityRed);
            }

            private void Begin()
            {
                // The request is taken and cleared at once, so only the first collection paged
                // after it reacts. The search closes before it is read below, so the jump goes to
                // the end of the whole collection.
                var scrollsDown = owner._scrollDownRequested;
                owner._scrollDownRequested = false;
                if (scrollsDown)
                    searchData.CloseSearch();

                searchData.SearchString(collection, out _searching, out _words);
                _count = collection.Count;
                // FindMatches waits for this list to grow, so it must be the very list that
                // GetNextFiltered adds to.
                if (_searching)
                    filteredList = searchData.GetFilteredList(_count);

                _sectionStartIndex = LoadSectionIndex();
                _sectionSizeOptimal = meta switch
                {
                    null => DefaultSectionSize,
                    { useOptimalShowRange: true } => owner.GetOptimalSectionFor(_count),
                    _ => Math.Max(meta.itemsToShow, SmallestSection),
                };

                // Comes after the size is known, since the last page starts at count less size: 25
                // elements in sections of 10 start at 15.
                if (scrollsDown)
                    SkrollToBottomInternal();

                // The collection may have shrunk since the start was saved.
                while (_sectionStartIndex > 0 && (_sectionStartIndex >= _count || _count <= _sectionSizeOptimal))
                    MoveTo(Math.Max(0, _sectionStartIndex - _sectionSizeOptimal));
            }

            /// <summary>
            /// The search has a start of its own, so paging through matches leaves the collection's
            /// saved start alone. SaveSectionIndex must choose between the three places in the same
            /// order.
            /// </summary>
            private int LoadSectionIndex()
            {
                if (_searching)
                    return searchData.InspectionIndexStart;
                if (meta is not null)
                    return meta.listSectionStartIndex;

                // A collection met for the first time is entered with 0, the value TryGetValue has
                // left in start.
                if (!owner.Indexes.TryGetValue(collection, out var start))
                    owner.RememberStart(collection, 0, "Inspector Indexes > 100. Clearing");

                return start;
            }

            private void MoveTo(int start) => (_sectionStartIndex, _changed) = (start, true);

            private void SaveSectionIndex()
            {
                if (_searching)
                    searchData.InspectionIndexStart = _sectionStartIndex;
                else if (meta is not null)
                    meta.listSectionStartIndex = _sectionStartIndex;
                else
                    owner.RememberStart(collection, _sectionStartIndex, "Collection Inspector Indexes > 100. Clearing...");
            }

            private void SkrollToBottomInternal()
            {
                // The number of matches is known only after every element has been checked, so all
                // of them are looked up before the last page is placed.
                if (_searching)
                    FindMatches(int.MaxValue);

                MoveTo(Math.Max(0, (_searching ? filteredList.Count : _count) - _sectionSizeOptimal));
            }

            /// <summary>Extends the matches to that many, and no further. False when there are fewer.</summary>
            private bool FindMatches(int wanted)
            {
                // Matches are looked up only as far as a page needs them, which spares checking a
                // long collection in full. The loop ends because each call either adds a match or
                // returns -1.
                while (filteredList.Count < wanted)
                {
                    if (searchData.GetNextFiltered(collection, _words, adapter) == -1)
                        return false;
                }

                return true;
            }

            private IEnumerable<(int Row, int Index, T Element)> Rows()
            {
                if (_searching)
                    return MatchingRows();

                return collection is IList<T> list ? IndexedRows(list) : EnumeratedRows();
            }

            private IEnumerable<(int, int, T)> MatchingRows()
            {
                // The matches are stored as positions, so the page breaks off as soon as the
                // collection's size changes. Asking for row + 1 matches makes sure
                // filteredList[row] exists.
                for (var row = _sectionStartIndex; row < _lastElementToShow && collection.Count == _count && FindMatches(row + 1); row++)
                    yield return (row, filteredList[row], collection.GetElementAt(filteredList[row]));
            }

            /// <summary>Goes on from <see cref="Index"/> as the row left it: a row that removes its element lowers it.</summary>
            private IEnumerable<(int, int, T)> IndexedRows(IList<T> list)
            {
                owner.Index = _sectionStartIndex;
                while (owner.Index < list.Count && owner.Index < _lastElementToShow)
                {
                    // Say the page is 0 to 10 and row 4 removes its element, lowering Index to 3.
                    // The end drops to 9 and the increment returns Index to 4, now the old element
                    // 5. Added elements do not lengthen the page.
                    var countBefore = list.Count;
                    yield return (owner.Index, owner.Index, list[owner.Index]);

                    // After a removal the page still ends at the same element.
                    _lastElementToShow -= Math.Max(0, countBefore - list.Count);
                    owner.Index++;
                }
            }

            /// <summary>
            /// The range is fixed when this is called, so Run must have set the end of the page
            /// first. Lowering Index has no effect on these rows.
            /// </summary>
            private IEnumerable<(int, int, T)> EnumeratedRows() =>
                collection.Index().Take(_sectionStartIndex.._lastElementToShow).Select(entry => (entry.Index, entry.Index, entry.Item));

            private void DrawHeader()
            {
                // Just under two full sections the header stays a plain line: with size 10, 19
                // elements get the line and 20 get the icon.
                if (_sectionStartIndex == 0 && _count < 2 * _sectionSizeOptimal)
                {
                    DrawRule();
                    return;
                }

                nl();
                if (_sectionStartIndex == 0)
                {
                    icon.UpLast.write("Is the first section of the list.", SCROLL_ARROWS_WIDTH, SCROLL_ARROWS_HEIGHT);
                    return;
                }

                if (_sectionStartIndex > _sectionSizeOptimal && icon.UpLast.ClickUnFocus("To First element"))
                    MoveTo(0);

                if (icon.Up.ClickUnFocus("To previous elements of the list. ", SCROLL_ARROWS_WIDTH, SCROLL_ARROWS_HEIGHT))
                {
                    // Neighbouring pages share one element: with size 10, 18 goes back to 9 and 9
                    // to 0. A result of 1 becomes 0, so that no page hides just the first element.
                    var start = _sectionStartIndex - _sectionSizeOptimal + 1;
                    MoveTo(start > 1 ? start : 0);
                }

                write(".. {0}; ".F(_sectionStartIndex - 1));
            }

            private void DrawFooter()
            {
                // While elements are still unchecked the number of further matches is unknown, so
                // the buttons appear but the remaining count is not written.
                var moreUnchecked = _searching && searchData.UncheckedElement < _count;
                var remaining = (_searching ? filteredList.Count : _count) - _lastElementToShow;
                if (moreUnchecked || remaining > 0)
                {
                    nl();
                    // Steps one short of a full section, so the last element shown here opens the
                    // next page: 0 moves to 9 with size 10.
                    if (icon.Down.ClickUnFocus("To next elements of the list. ", SCROLL_ARROWS_WIDTH, SCROLL_ARROWS_HEIGHT))
                        MoveTo(_sectionStartIndex + _sectionSizeOptimal - 1);
                    if (icon.DownLast.ClickUnFocus("To Last element"))
                        SkrollToBottomInternal();
                    if (!moreUnchecked)
                        write("+ {0}".F(remaining));
                }
                else if (_sectionStartIndex > 0)
                {
                    nl();
                    icon.DownLast.write("Is the last section of the list. ", SCROLL_ARROWS_WIDTH, SCROLL_ARROWS_HEIGHT);
                }
                else
                {
                    DrawRule();
                }

                nl();
            }

            private void DrawRule()
            {
                // An empty collection gets no line, from the header or the footer.
                if (_count > 0)
                    line(Color.Gray);
            }
        }
    }
}
