using System.Collections;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public sealed partial class CollectionInspector
    {
        // The list that elements were copied or cut from, and those elements with the places where they were last seen.
        private IList? listCopyBuffer;
        private List<(int Position, object? Element)> _copiedElements = [];
        private bool cutPaste;
        private bool allowDuplicants;

        /// <summary>Appends the cut elements, last first. Those that the list refuses stay in the buffer.</summary>
        public void TryMoveCopiedElement<T>(List<T> list, bool isAllowDuplicants)
        {
            if (listCopyBuffer is not { } source)
                return;

            FollowCopiedElements(source);
            for (var i = _copiedElements.Count - 1; i >= 0; i--)
            {
                if (!list.CanAdd(_copiedElements[i].Element, out var converted, onlyIfNew: !isAllowDuplicants))
                    continue;

                list.Add(converted);
                source.RemoveAt(_copiedElements[i].Position);
                _copiedElements.RemoveAt(i);
            }

            if (_copiedElements.Count > 0)
                Log.Error("Couldn't add some of the elements");
            else
                CleanBuffer();
        }

        private static bool IsSameElement(object? a, object? b) => a is ValueType or string ? a.Equals(b) : ReferenceEquals(a, b);

        private static object? DeepCopy(object? element) => element switch
        {
            null or EngineObject => null,
            ICfgCustom custom => custom.TryDecodeInto<object>(element.GetType()),
            _ => RecordJson.FromJson(RecordJson.ToJson(element), element.GetType()),
        };

        private void CopyBufferControls<T>(List<T> list, List<int> selected, bool duplicates)
        {
            if (listCopyBuffer is not { } source)
            {
                if (selected.Count > 0 && icon.Copy.ClickUnFocus("Copy selected elements"))
                    FillBuffer(list, selected, cut: false);
                if (selected.Count > 0 && icon.Cut.ClickUnFocus("Cut selected elements"))
                    FillBuffer(list, selected, cut: true);

                return;
            }

            var moveTip = typeof(T).IsEngineObject() ? "Try Move References Of {0}" : "Try Move {0}";
            if (icon.Close.ClickUnFocus("Clean buffer"))
                CleanBuffer();
            else if (!cutPaste)
                PasteButton(list, source, duplicates);
            else if (source != list && icon.Move.ClickUnFocus(moveTip.F(GetNameForInspector(source))))
                TryMoveCopiedElement(list, duplicates);
        }

        private void PasteButton<T>(List<T> list, IList source, bool duplicates)
        {
            var same = source == list;
            if (same)
                write("DUPLICATE:", "Selected elements are from this list", 60);

            var byReference = typeof(T).IsEngineObject();
            var tip = (byReference, same) switch
            {
                (true, true) => Msg.TryDuplicateSelected.GetText(),
                (true, false) => "{0} Of {1} to here".F(Msg.TryDuplicateSelected.GetText(), GetNameForInspector(source)),
                (false, true) => "Try to duplicate selected references",
                (false, false) => "Try Add Deep Copy {0}".F(GetNameForInspector(source)),
            };
            if (!icon.Paste.ClickUnFocus(tip))
                return;

            FollowCopiedElements(source);
            foreach (var (_, element) in _copiedElements)
                list.TryAdd(byReference ? element : DeepCopy(element), onlyIfNew: !(byReference && duplicates));
        }

        private void FillBuffer(IList source, List<int> positions, bool cut) =>
            (listCopyBuffer, cutPaste, _copiedElements) = (source, cut, positions.ConvertAll(position => (position, source[position])));

        private void CleanBuffer() => (listCopyBuffer, _copiedElements) = (null, []);

        /// <summary>Finds the buffer's elements again in a list that may have changed, and drops those that are gone.</summary>
        private void FollowCopiedElements(IList source)
        {
            var hasStayed = _copiedElements
                .ToLookup(entry => entry.Position < source.Count && IsSameElement(entry.Element, source[entry.Position]));
            var found = new SortedSet<int>(hasStayed[true].Select(entry => entry.Position));
            foreach (var (_, element) in hasStayed[false])
            {
                var places = Enumerable.Range(0, source.Count).Where(i => IsSameElement(element, source[i]) && !found.Contains(i));
                found.UnionWith(places.Take(1));
            }

            FillBuffer(source, [.. found], cutPaste);
        }
    }
}
