namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public static CollectionInspector collectionInspector { get; private set; } = new();

    /// <summary>The index of the element whose row is being drawn.</summary>
    public static int InspectedIndex => collectionInspector.Index;

    /// <summary>The label of the collection being drawn.</summary>
    public static string CurrentListLabel<T>(CollectionMetaData? meta = null) => collectionInspector.GetCurrentListLabel<T>(meta);

    /// <summary>What the collection views share and keep between passes. A header returns it as the scope of its view.</summary>
    public sealed partial class CollectionInspector : IDisposable
    {
        private const int DefaultSectionSize = 10;
        private const int LongestFittedList = 30;
        private const int MostIndexes = 100;

        private static readonly int[] FittedSectionSizes = [8, 9, 10, 11];

        private readonly Dictionary<object, int> Indexes = new(ReferenceEqualityComparer.Instance);
        private readonly CountlessInt SectionOptimal = new();
        private string currentListLabel = "";
        private bool _scrollDownRequested;

        static CollectionInspector() => RunState.OnReset(() =>
        {
            (collectionInspector, defaultSearchData) = (new CollectionInspector(), new SearchData());
            (_tmpKeyInt, _tmpKeyString) = (0, "");
        });

        /// <summary>The index, in its collection, of the element whose row is being drawn. A row that removes its element lowers it.</summary>
        public int Index { get; set; } = -1;

        /// <summary>The element used last in a view without metadata.</summary>
        internal object? previouslyEntered { get; set; }

        /// <summary>
        /// The elements of the current page, with the search field and the paging buttons drawn around the caller's rows.
        /// </summary>
        public IEnumerable<T> InspectionIndexes<T>(
            ICollection<T> collectionReference,
            CollectionMetaData? listMeta = null,
            iCollectionInspector<T>? listElementInspector = null) =>
            new PagingPass<T>(this, collectionReference, listMeta, listElementInspector).Run();

        /// <summary>The page size that leaves a short list the fewest empty rows on its last page.</summary>
        public int GetOptimalSectionFor(int count)
        {
            if (count is < DefaultSectionSize or > LongestFittedList)
                return DefaultSectionSize;

            if (SectionOptimal[count] == 0)
                SectionOptimal[count] = FittedSectionSizes.MinBy(size => (size - count % size) % size);

            return SectionOptimal[count];
        }

        /// <summary>Whichever collection is paged next closes its search and shows its last page.</summary>
        public void SkrollToBottom() => _scrollDownRequested = true;

        public string GetCurrentListLabel<T>(CollectionMetaData? ld = null) =>
            ld?.Label ?? (currentListLabel.IsNullOrEmpty() ? typeof(T).ToVexiStringType() : currentListLabel);

        public void End() => (currentListLabel, exitOptionHandled) = ("", false);

        public void Dispose() => End();

        // Views without metadata are never told that their collection is gone, so the table is emptied now and then.
        private void RememberStart(object collection, int start, string overflowError)
        {
            if (Indexes.Count > MostIndexes)
            {
                Log.Error(overflowError);
                Indexes.Clear();
            }

            Indexes[collection] = start;
        }
    }
}
