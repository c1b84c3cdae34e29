/*
 * Shows all elements as rows while _edited is -1, and otherwise only the page of the element at
 * that index, until its way back resets _edited.
 */
namespace Loftwick.Library.Collections;

public partial class Countless<T>
{
    private int _edited = -1;
    private int _testIndex = 100;

    public override void Inspect()
    {
        base.Inspect();
        if (_edited == -1)
        {
            InspectRows();
            InspectTestRow();
            return;
        }

        object? element = this[_edited];
        if (InspectOpenElement(ref element, ref _edited))
            this[_edited] = (T?)element;

        vexi.nl();
    }

    private void InspectRows()
    {
        // These lists are a snapshot, so deleting an element inside the loop does not shift the
        // later rows.
        var elements = GetAllObjs(out var indices);
        for (var i = 0; i < elements.Count; i++)
        {
            var (index, element) = (indices[i], elements[i]);
            "{0}".F(index).write(60);
            if (icon.Delete.Click())
                this[index] = default;
            else if (vexi.InspectValueInCollection(ref element, index, ref _edited))
                this[index] = element;

            vexi.nl();
        }
    }

    private void InspectTestRow()
    {
        // Slots outlast their elements until a clear, so an emptied collection can still show this
        // row.
        if (!_slots.HasSlots)
            return;

        // An index the collection cannot hold is refused, and logged, by the store itself.
        "Test: ".edit(60, ref _testIndex);
        // When slot 0 is vacant, its default value deletes whatever the test index holds.
        if (icon.Add.Click().nl())
            this[_testIndex] = _slots.FirstSlot;
    }
}
