/*
 * Shows the bands for editing, on the same list that the lookups read.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class Cohort : IVEXI
{
    public void Inspect() => "Prototypes".edit_List(_prototypes).nl();
}
