/*
 * Shows the description and value in the inspector, where the description also serves as the
 * object's name.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class QuestTriggerInfoBase : IVEXI, IGotReadOnlyName
{
    public string GetNameForInspector() => Desc;

    public void Inspect()
    {
        "Desc".writeBig(60, Desc);
        vexi.nl();
        "Value: {0}".F(Value).nl();
    }
}
