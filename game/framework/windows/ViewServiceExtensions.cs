namespace Loftwick.Game.Framework;

/// <summary>Ways to wait on the window service.</summary>
public static class ViewServiceExtensions
{
    /// <summary>
    /// Requests a window and calls back once it has opened, however long the request is queued.
    /// The handle from <see cref="IViewService.Show"/> cannot tell that: it may be missing, or another request's.
    /// </summary>
    public static void ShowThen(this IViewService views, ViewType viewType, ViewData? data, Action onOpened)
    {
        views.OpenedViewStream.Where(opened => opened == viewType).Take(1).Subscribe(_ => onOpened());
        views.Show(viewType, data);
    }
}
