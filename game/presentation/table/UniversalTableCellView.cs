namespace Loftwick.Game.Presentation;

/// <summary>A cell that shows one <typeparamref name="T"/>.</summary>
public abstract class UniversalTableCellView<T> : RecyclingCellView
{
    /// <summary>Ends the previous item's bindings. An override calls it first.</summary>
    public virtual void Fill(T data)
    {
        Initialize();
        Collector.Clear();
    }
}
