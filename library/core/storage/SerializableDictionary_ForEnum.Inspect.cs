/*
 * Draws a row for each enum member, with or without a record, or just the one member that is open.
 * The open member's index lives in CollectionMeta, and the drawing calls change it by reference.
 */
namespace Loftwick.Library;

public partial class SerializableDictionary_ForEnum<TKey, TValue>
{
    public override void Inspect()
    {
        typeof(TKey).ToVexiStringType().nl(VEXI_Styles.ListLabel);

        // Indices are positions in this array, not enum values: with A = 5 and B = 9, opening B
        // stores 1.
        var members = Enum.GetValues<TKey>();
        var entered = CollectionMeta.inspectedElement;
        // Any index outside the array, such as -1, means that the list is shown.
        if (entered >= 0 && entered < members.Length)
        {
            if (members[entered].ToString().isEntered(ref CollectionMeta.inspectedElement, entered).nl())
                InspectElement(members[entered]);

            return;
        }

        for (var i = 0; i < members.Length; i++)
        {
            InspectElementInList(members[i], i);
            vexi.nl();
        }
    }

    protected virtual void InspectElementInList(TKey key, int index)
    {
        var label = key.ToString();
        // A null record counts as missing too, and Create then replaces it through the indexer.
        if (this.TryGet(key) is not { } value)
        {
            if ("Create {0}".F(label).Click())
                Create(key);
        }
        else if (icon.Delete.ClickConfirm("delEnumEntry", value))
        {
            Remove(key);
        }
        else if (value is IVEXI_ListInspect row)
        {
            if (label.ClickLabel("Click to Copy to Clipboard"))
                vexi.SetCopyPasteBuffer(label);

            row.InspectInList(ref CollectionMeta.inspectedElement, index);
        }
        else
        {
            label.isEntered(ref CollectionMeta.inspectedElement, index);
        }
    }

    protected virtual void InspectElement(TKey key)
    {
        if (this.TryGet(key) is { } value)
            vexi.Try_Nested_Inspect(value);
        else
            "NULL".nl();
    }
}
