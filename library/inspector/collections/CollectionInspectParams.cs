namespace Loftwick.Library.Inspector;

/// <summary>What a collection view offers.</summary>
[Flags]
public enum CollectionInspectParams
{
    None = 0,
    allowDeleting = 1,
    allowReordering = 2,
    showAddButton = 4,
    showEditListButton = 8,
    showSearchButton = 16,
    showDictionaryKey = 32,
    allowDuplicates = 64,
    showCopyPasteOptions = 128,
}
