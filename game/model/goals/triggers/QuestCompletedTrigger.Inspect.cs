/*
 * Draws the trigger in the inspector; the list row shows the runtime type name, which tells the
 * subclasses apart, and a click hands back its index.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public partial class QuestCompletedTrigger : IVEXI, IVEXI_ListInspect
{
    public void InspectInList(ref int edited, int index)
    {
        if ($"{GetType().Name} {vexi.GetNameForInspector(Info)}".ClickLabel())
            edited = index;
    }

    public void Inspect()
    {
        "Has Progression: {0}".F(HasProgression).nl();
        vexi.Try_Nested_Inspect(Info);
    }
}
