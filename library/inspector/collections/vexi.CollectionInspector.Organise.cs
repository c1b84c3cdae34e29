/*
 * Lets the user rearrange a list or array in place: move, empty, remove, retype, select, sort and
 * copy elements. One list and one array at a time can be in organise mode, held by reference in
 * reordering and _editingArrayOrder, and the Edit methods must be called in each pass to draw the
 * toggle and the rows. Both use OrganiseRow for a row and hand it callbacks for swapping and
 * removing, because a list changes in place while an array has to be replaced. Lists also get
 * ListWideControls under their rows. Selection is stored as flags by position, in the metadata or
 * in selectedEls, so code that moves or removes elements must move or clear the flags too.
 */
using System.Collections;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public sealed partial class CollectionInspector
    {
        private const int OrganiseToggleSize = 28;

        // The selection of the list being organised, when its view has no metadata, and the list whose positions it holds.
        private readonly CountlessBool selectedEls = new();
        /// <summary>
        /// Compared by reference in TakeOverSharedSelection; it has no bearing on views with
        /// metadata, which hold their own flags.
        /// </summary>
        private IList? _selectedElsOwner;

        /// <summary>The list in organise mode.</summary>
        public IList? reordering { get; private set; }

        /// <summary>The array in organise mode.</summary>
        public Array? _editingArrayOrder { get; private set; }

        /// <summary>The organise toggle and, while the list is <see cref="reordering"/>, the rows and controls that rearrange it.</summary>
        public bool Edit_List_Order<T>(List<T> list, CollectionMetaData? listMeta = null)
        {
            // A reference comparison: another list with equal contents is not in organise mode,
            // and organising a second list ends the mode for the first.
            if (reordering == list)
            {
                if (ClickFinish())
                {
                    reordering = null;
                    return true;
                }
            }
            else if (!SearchOf(listMeta).IsOpenOn(list) && ClickOrganise(listMeta))
            {
                // Reached only while no search is open on this list. The rows are drawn in this
                // same pass, so the selection must be settled before they are.
                reordering = list;
                TakeOverSharedSelection(list, listMeta);
            }
            else
            {
                return false;
            }

            var changed = false;
            foreach (var _ in InspectionIndexes(list, listMeta))
                changed |= OrganiseRow(list, Index, listMeta, Swap, Remove);

            // The controls stand first because || would skip drawing them once a row had reported
            // a change.
            return ListWideControls(list, listMeta) || changed;

            // Takes the upper of two neighbouring positions. Both flags are read before either is
            // written, so the selection travels with its element: if only 2 was selected, Swap(2)
            // leaves only 3 selected.
            void Swap(int first)
            {
                list.Swap(first);
                var (upper, lower) = (IsSelected(listMeta, first), IsSelected(listMeta, first + 1));
                SetSelected(listMeta, first, lower);
                SetSelected(listMeta, first + 1, upper);
            }

            void Remove(int index)
            {
                // Lowering Index makes the paging loop visit the element that slid into the gap:
                // removing at 4 sets Index to 3, and the loop's increment returns it to 4. The
                // later elements have changed position, so the whole selection is dropped.
                list.RemoveAt(index);
                Index--;
                ClearSelection(listMeta);
            }
        }

        public bool Edit_Array_Order<T>(ref T[] array, CollectionMetaData? listMeta = null)
        {
            if (_editingArrayOrder == array)
            {
                if (ClickFinish().nl())
                {
                    _editingArrayOrder = null;
                    return true;
                }
            }
            else if (ClickOrganise(listMeta))
            {
                _editingArrayOrder = array;
            }
            else
            {
                return false;
            }

            // A removal makes a new array, which is no longer the one in organise mode: the rows go on over it for this pass only.
            var changed = false;
            // Array rows are not paged, so i is the position itself and array.Length is read again
            // after each removal.
            for (var i = 0; i < array.Length; i++)
            {
                // The callbacks work on a local because a lambda cannot capture a ref parameter.
                // Removal is only noted here and carried out once the row is finished; stepping i
                // back then keeps the next element from being skipped.
                var (rows, removed) = (array, false);
                changed |= OrganiseRow(rows, i, listMeta, rows.Swap, _ => removed = true);
                if (removed)
                    VqSharp.Remove(ref array, i--);
            }

            return changed;
        }

        public void SetSelected<T>(CollectionMetaData? meta, List<T> list, bool val)
        {
            for (var i = 0; i < list.Count; i++)
                SetSelected(meta, i, val);
        }

        private static bool ClickFinish() => icon.Done.ClickUnFocus(Msg.FinishMovingCollectionElements, OrganiseToggleSize);

        private static bool ClickOrganise(CollectionMetaData? meta) =>
            meta.Offers(CollectionInspectParams.showEditListButton)
            && icon.Edit.ClickUnFocus(Msg.MoveCollectionElements, OrganiseToggleSize);

        /// <summary>
        /// The callbacks receive positions: swapWithNext the upper one of the pair, remove the
        /// row's own. The element is read once at the top, before any button can change the
        /// collection.
        /// </summary>
        private static bool OrganiseRow<T>(
            IList<T> items, int index, CollectionMetaData? meta, Action<int> swapWithNext, Action<int> remove)
        {
            var element = items[index];
            var isNull = IsNullOrDestroyed_Obj(element);
            var changed = meta.Offers(CollectionInspectParams.allowReordering) && MoveButtons(index, items.Count, swapWithNext);

            if (meta.Offers(CollectionInspectParams.allowDeleting))
            {
                // Engine objects go in two steps: the first click empties the slot, and the row of
                // an empty slot then offers the button that removes it. Other elements are removed
                // at once.
                var nullsOut = !isNull && typeof(T).IsEngineObject();
                if (nullsOut && icon.Delete.ClickUnFocus(Msg.MakeElementNull, defaultButtonSize))
                {
                    items[index] = default!;
                    changed = true;
                }
                else if (!nullsOut && icon.Close.ClickUnFocus(Msg.RemoveFromCollection, defaultButtonSize))
                {
                    remove(index);
                    changed = true;
                }
            }

            var name = isNull ? "{0} {1}".F(icon.Empty.GetText(), typeof(T).ToVexiStringType()) : GetNameForInspector(element);
            if (!isNull && typeof(T).TryGetDerivedClasses() is { } classes)
            {
                // Choosing another type replaces the element with what TryDecodeInto makes of the
                // old one for that type.
                var type = element?.GetType();
                if (select(ref type, classes, name))
                    items[index] = (element as ICfgCustom).TryDecodeInto<T>(type!);
            }

            nl(name);
            return changed;
        }

        /// <summary>
        /// Both directions are reduced to one swap, named by its upper position: on row 3, up gives
        /// 2 and down gives 3. The end rows draw a plain icon instead of a button, so no swap
        /// reaches outside the collection.
        /// </summary>
        private static bool MoveButtons(int index, int count, Action<int> swapWithNext)
        {
            var swapped = -1;
            if (index == 0)
                icon.UpLast.draw("Last");
            else if (icon.Up.ClickUnFocus("Move up"))
                swapped = index - 1;

            if (index >= count - 1)
                icon.DownLast.draw();
            else if (icon.Down.ClickUnFocus("Move down"))
                swapped = index;

            if (swapped != -1)
                swapWithNext(swapped);

            return swapped != -1;
        }

        private bool ListWideControls<T>(List<T> list, CollectionMetaData? meta)
        {
            // Flags can outlive their elements when the list shrinks, so positions past its end
            // are left out before they are counted or used for deletion.
            var selected = Selection(meta).FindAll(index => index < list.Count);
            if (selected.Count == 0 && icon.SelectAll.Click("Select All"))
                SetSelected(meta, list, true);
            else if (selected.Count > 0 && icon.DeSelectAll.Click("Deselect All"))
                ClearSelection(meta);

            var duplicates = meta?[CollectionInspectParams.allowDuplicates] ?? allowDuplicants;
            var sorted = SortButtons(list, meta);
            CopyBufferControls(list, selected, duplicates);
            // A list that is itself the copy buffer is offered no removal.
            if (listCopyBuffer != list && meta.Offers(CollectionInspectParams.allowDeleting))
                RemovalButtons(list, meta, selected);

            // While the metadata's settings are open they take the place of the duplicates toggle.
            if (meta is not null && icon.Config.isEntered(ref meta.inspectListMeta))
            {
                Nested_Inspect(meta);
                return sorted;
            }

            const string DuplicatesTip = "Will add elements to the list even if they are already there";
            var offersDuplicates = typeof(T).IsEngineObject() || listCopyBuffer is { Count: > 0 };
            if (!offersDuplicates || !"Allow Duplicants".toggle(DuplicatesTip, 120, ref duplicates))
                return sorted;

            // The new setting was read above before this toggle, so the copy controls follow it
            // from the next pass on.
            if (meta is null)
                allowDuplicants = duplicates;
            else
                meta[CollectionInspectParams.allowDuplicates] = duplicates;

            return true;
        }

        private bool SortButtons<T>(List<T> list, CollectionMetaData? meta)
        {
            if (list.Count < 2 || !typeof(T).IsAssignableTo(typeof(IGotIndex)))
                return false;

            var down = icon.Down.Click("Sort Ascending");
            if (!down && !icon.Up.Click("Sort Descending"))
                return false;

            // Empty slots have no number and go last.
            var rows = list.Select((element, index) => (Element: element, IsSelected: IsSelected(meta, index)))
                .OrderBy(row => row.Element is IGotIndex numbered ? numbered.IndexForInspector * (down ? 1L : -1L) : long.MaxValue)
                .ToList();
            // ToList has already read elements and flags, so overwriting both here cannot disturb
            // the sort. Numbers 3, 1 and an empty slot sort descending by the keys -3, -1 and
            // long.MaxValue. Writing into the same list keeps it the one in organise mode.
            for (var i = 0; i < rows.Count; i++)
            {
                list[i] = rows[i].Element;
                SetSelected(meta, i, rows[i].IsSelected);
            }

            return true;
        }

        private void RemovalButtons<T>(List<T> list, CollectionMetaData? meta, List<int> selected)
        {
            // One test decides both whether the button appears and what it removes, so destroyed
            // objects count as empty in both.
            Predicate<T> isEmpty = element => IsNullOrDestroyed_Obj(element);
            if (list.Exists(isEmpty) && icon.Refresh.ClickUnFocus("Remove all null elements"))
            {
                list.RemoveAll(isEmpty);
                ClearSelection(meta);
            }
            else if (selected.Count > 0 && icon.Delete.ClickConfirm("delLstVexi", list, "Delete {0} Selected".F(selected.Count)))
            {
                // Goes from the last position to the first, so a removal does not shift those
                // still to come: for 1, 3 and 4 it removes 4, then 3, then 1. This needs the
                // positions in ascending order.
                for (var i = selected.Count - 1; i >= 0; i--)
                    list.RemoveAt(selected[i]);

                ClearSelection(meta);
            }
        }

        // A list keeps its selection from one time in organise mode to the next. Views without metadata share their flags,
        // so positions selected in another list are not taken for this one's.
        private void TakeOverSharedSelection(IList list, CollectionMetaData? meta)
        {
            if (meta is not null || _selectedElsOwner == list)
                return;

            selectedEls.Clear();
            _selectedElsOwner = list;
        }

        private List<int> Selection(CollectionMetaData? meta) => meta?.GetSelectedElements() ?? selectedEls.GetItAll();

        private bool IsSelected(CollectionMetaData? meta, int index) => meta?.GetIsSelected(index) ?? selectedEls[index];

        private void SetSelected(CollectionMetaData? meta, int index, bool value)
        {
            if (meta is null)
                selectedEls[index] = value;
            else
                meta.SetIsSelected(index, value);
        }

        /// <summary>
        /// List.ForEach throws if its list changes under way, so Selection must hand out a list
        /// that SetSelected does not alter.
        /// </summary>
        private void ClearSelection(CollectionMetaData? meta) => Selection(meta).ForEach(index => SetSelected(meta, index, false));
    }
}
