/*
 * Numbers the built-in messages: LazyLocalization uses a member's value as the index of its texts,
 * and its name as the text when it has none, so a rename can show on screen.
 */
namespace Loftwick.Library.Inspector;

/// <summary>The inspector's built-in messages.</summary>
public enum Msg
{
    Texture,
    RenderTarget,
    EditDelayed_HitEnter,
    InspectElement,
    HighlightElement,
    RemoveFromCollection,
    AddNewCollectionElement,
    AddEmptyCollectionElement,
    ReturnToCollection,
    MakeElementNull,
    NameNewBeforeInstancing_1p,
    New,
    ToolTip,
    ClickYesToConfirm,
    Yes,
    No,
    Exit,
    AreYouSure,
    ClickToInspect,
    FinishMovingCollectionElements,
    MoveCollectionElements,
    TryDuplicateSelected,
    TryCopyReferences,
    Init,
    List,
    Collection,
    Array,
    Dictionary,
}
