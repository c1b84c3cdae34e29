/*
 * Shows the service's live list of running routines on its debug page, without an add button.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class CoroutineService : IVEXI
{
    private readonly CollectionMetaData _listMeta = new("Coroutines", showAddButton: false);

    public void Inspect() => _listMeta.edit_List(_runningCoros).nl();
}
