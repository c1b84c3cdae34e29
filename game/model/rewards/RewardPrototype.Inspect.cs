/*
 * Builds the inspector label from ID, Type and Value, which may be null.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public partial class RewardPrototype : IGotReadOnlyName
{
    public virtual string GetNameForInspector() => "{0}: {1} = {2}".F(ID, Type, Value?.ToString());
}
