namespace Loftwick.Game.Framework;

/// <summary>The parameters of one show request. A window that needs more derives its own.</summary>
public class ViewData(object? userData)
{
    public ViewData() : this(null)
    {
    }

    public object? UserData { get; set; } = userData;

    public int? ViewDepth { get; set; }

    /// <summary>The window to reopen when this one is removed. It needs <see cref="ParentViewData"/> too.</summary>
    public ViewType ParentView { get; set; }

    public ViewData? ParentViewData { get; set; }

    public virtual bool IsWindowOverBlur { get; set; }

    /// <summary>A player's request is refused where any other would wait in the queue.</summary>
    public virtual bool InitiatedByPlayerInput { get; set; }

    /// <summary>Seconds to wait before the window is created. Other requests wait meanwhile.</summary>
    public virtual float Delay { get; set; }

    public virtual bool AffectedByDelayToken { get; set; }
}
