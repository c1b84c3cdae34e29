/*
 * Draws the id selector and two sections that open in place: the entity the id resolves to, and
 * the whole dictionary. _inspectedStuff tells which is open, and isEntered updates it by
 * reference.
 */
namespace Loftwick.Library;

public abstract partial class SmartStringIdGeneric<TValue> : IVEXI, IVEXI_ListInspect
{
    /// <summary>
    /// -1 while both sections are closed, 1 for the entity, 2 for the dictionary.
    /// </summary>
    private int _inspectedStuff = -1;
    private int _inspectedElement = -1;

    public virtual void InspectInList(ref int edited, int index)
    {
        vexi.CopyPaste.InspectOptionsFor(ref Id);
        InspectSelector();
        // Handing the row's index back by reference tells the caller which element to open.
        if (icon.Enter.Click())
            edited = index;
    }

    public virtual void Inspect()
    {
        var entities = GetEnities();
        // An open section hides the selector, but without a dictionary it is still called, to show
        // its notice.
        if (_inspectedStuff == -1 || entities is null)
            InspectSelector();

        vexi.nl();
        var entity = GetEntity();
        if (vexi.GetNameForInspector(entity).isEntered(ref _inspectedStuff, 1).nl())
        {
            if (entity is null)
                "ID {0} not found in Prototypes".F(Id).nl();
            else
                vexi.Try_Nested_Inspect(entity);
        }

        if (!"{0} Dictionary".F(typeof(TValue)).isEntered(ref _inspectedStuff, 2).nl())
            return;

        typeof(TValue).ToVexiStringType().edit_Dictionary(entities, ref _inspectedElement).nl();
        // Adding pairs is offered only while no single entry is open.
        if (_inspectedElement == -1)
            vexi.addDictionaryPairOptions(entities, "A Band of Knuckleheads");
    }

    private void InspectSelector()
    {
        if (GetEnities() is { } entities)
            vexi.select(ref Id, entities);
        else
            "NO PROTS".write();
    }
}
