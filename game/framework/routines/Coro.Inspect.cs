/*
 * Labels a routine's handle in the inspector with its work routine's text.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class Coro : IGotReadOnlyName
{
    public string GetNameForInspector() => ToString();
}
