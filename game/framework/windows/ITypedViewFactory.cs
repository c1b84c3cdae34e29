namespace Loftwick.Game.Framework;

/// <summary>Makes windows from their templates.</summary>
public interface ITypedViewFactory
{
    /// <summary>A new, unparented copy of the window's template. Null when the template has no window on its root.</summary>
    Task<TypedView?> Create(ViewType view);

    void UnloadPrefab(ViewType viewType);
}
