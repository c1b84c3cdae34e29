/*
 * Labels a booster in the inspector by its runtime type, id and value.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public partial class BoosterStateBase : IGotReadOnlyName
{
    public virtual string GetNameForInspector() => "{0}: {1} = {2}".F(GetType().ToVexiStringType(), Id, Value);
}
