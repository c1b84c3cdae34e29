/*
 * Labels a row in the inspector by its ID.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public partial class QuestPrototype : IGotReadOnlyName
{
    public virtual string GetNameForInspector() => ID;
}
