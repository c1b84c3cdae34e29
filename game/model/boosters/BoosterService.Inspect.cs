/*
 * Shows one collection at a time, that of the kind picked in the enum field.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class BoosterService : IVEXI
{
    private BoosterType _inspectedType;

    public void Inspect()
    {
        "Booster".editEnum(ref _inspectedType).nl();
        Collection(_inspectedType).Nested_Inspect();
    }
}
