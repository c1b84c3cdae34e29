namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>Names, searches and checks a dictionary entry by its value first and its key second.</summary>
    public sealed class KeyValuePairInspector<T, G>
        : iCollectionInspector<KeyValuePair<T, G>>, IGotReadOnlyName, ISearchable, INeedAttention
    {
        private KeyValuePair<T, G> _pair;

        public void Set(KeyValuePair<T, G> val) => _pair = val;

        public string GetNameForInspector() =>
            _pair.Value is null ? vexi.GetNameForInspector(_pair.Key) : vexi.GetNameForInspector(_pair.Value);

        public bool IsContainsSearchWord(string searchWord) =>
            Try_SearchMatch_Obj(_pair.Value, searchWord) || Try_SearchMatch_Obj(_pair.Key, searchWord);

        public string? NeedAttention() =>
            NeedsAttention(_pair.Value, out var text) ? "{0} at {1}".F(text, vexi.GetNameForInspector(_pair.Key)) : null;

        // The search falls back on this text, and the adapter's own class name must not match for every entry.
        public override string ToString() => GetNameForInspector();
    }
}
