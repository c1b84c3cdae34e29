namespace Loftwick.Game.Framework;

/// <summary>A list of cells copied from templates, kept between redraws.</summary>
public abstract class ListFillerBase<T> : ReactiveHubBehaviour where T : Component
{
    // Set on the template: the node that cells are created under, and the cell templates, at least one, which alternate by position.
    internal Node content = null!;
    internal readonly List<T> prefabs = [];
    protected readonly List<T> instances = [];

    public int Count => instances.Count;

    public T? this[int index] => instances.ElementAtOrDefault(index);

    /// <summary>Forgets a cell without destroying it.</summary>
    public void Remove(T cell) => instances.Remove(cell);

    /// <summary>The cell at the index, grown to when the list is shorter; nothing for a negative index.</summary>
    public T? GetOrCreate(int index)
    {
        if (index >= Count)
            SetInstancesCount(index + 1);

        return this[index];
    }

    public void SetInstancesCount(int count)
    {
        while (Count > count)
        {
            instances[^1].Node.Destroy();
            instances.RemoveAt(Count - 1);
        }

        while (Count < count)
        {
            ArgumentOutOfRangeException.ThrowIfZero(prefabs.Count);
            instances.Add(prefabs[Count % prefabs.Count].Instantiate(content));
        }
    }
}
