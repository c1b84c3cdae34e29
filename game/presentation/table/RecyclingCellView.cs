namespace Loftwick.Game.Presentation;

/// <summary>A cell that a list reuses for one item after another.</summary>
public abstract class RecyclingCellView : GameBehaviour
{
    /// <summary>Called each time the cell is handed out, before it is filled.</summary>
    public virtual void RefreshCellView() => Initialize();
}
