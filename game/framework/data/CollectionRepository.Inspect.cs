/*
 * Draws the table's live Data as an editable dictionary under the record type's name, with
 * _inspectedElement remembering the selected entry between calls.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class CollectionRepository<TV> : IVEXI, IGotReadOnlyName
{
    private int _inspectedElement = -1;

    public string GetNameForInspector() => typeof(TV).ToVexiStringType();

    public void Inspect() => GetNameForInspector().edit_Dictionary(Data, ref _inspectedElement).nl();
}
