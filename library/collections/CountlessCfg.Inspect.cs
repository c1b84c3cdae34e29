/*
 * Shows either the open element's page or the rows, with adding and deleting each allowed by its
 * own flag.
 */
namespace Loftwick.Library.Collections;

public partial class CountlessCfg<T>
{
    public override void Inspect()
    {
        if (_edited != -1)
        {
            object? element = this[_edited];
            if (InspectOpenElement(ref element, ref _edited))
                this[_edited] = (T?)element;

            return;
        }

        // Taken before the add, so a new element gets its row only on the next call.
        var elements = GetAllObjs(out var indices);
        if (_allowAdd && icon.Add.Click("Add " + typeof(T).ToVexiStringType()))
            AddAtFreeIndex();

        for (var i = 0; i < elements.Count; i++)
        {
            vexi.nl();
            InspectRow(elements[i], indices[i]);
        }

        vexi.nl();
    }

    private void InspectRow(T element, int index)
    {
        if (_allowDelete && icon.Delete.Click("Clear element without shifting the rest"))
        {
            this[index] = null;
            return;
        }

        "{0}".F(index).write(20);
        vexi.InspectValueInCollection(ref element, index, ref _edited);
    }

    private void AddAtFreeIndex()
    {
        // Not the indexer, which in the auto-creating form finds an element everywhere.
        while (GetIfExists(lastFreeIndex) is not null)
            lastFreeIndex++;

        // The counter stays on the filled index, and the next search steps past it: from 0, with 0
        // and 1 taken, the element lands at 2. Indices freed below it are not revisited.
        this[lastFreeIndex] = new T();
    }
}
