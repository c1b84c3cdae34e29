/*
 * Shows the live dictionary in the inspector; edits there bypass Recompute.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class BoostCollection : IVEXI
{
    private int _inspectedBoost = -1;

    public void Inspect() => "Dictionary".edit_Dictionary(_boosts, ref _inspectedBoost).nl();
}
