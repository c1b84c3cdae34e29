/*
 * Draws the modules in place, with deleting, reordering and the add button all turned off.
 */
namespace Loftwick.Library.Cfg;

public partial class TaggedModulesList<T> : IVEXI
{
    private readonly CollectionMetaData modulesMeta =
        new("Modules", allowDeleting: false, allowReordering: false, showAddButton: false, showEditListButton: false);

    public virtual void Inspect() => modulesMeta.edit_List(modules).nl();
}
