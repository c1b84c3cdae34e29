namespace Loftwick.Game.Framework;

/// <summary>A list of cells copied from templates, kept between redraws.</summary>
public abstract class ListFillerBase<T> : ReactiveHubBehaviour where T : Component
{
    protected readonly List<T> instances = [];

    /// <summary>The node that cells are created under.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>The cell templates, at least one. They alternate by position.</summary>
    public List<T> Prefabs { get; } = [];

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
            ArgumentOutOfRangeException.ThrowIfZero(Prefabs.Count);
            instances.Add(Prefabs[Count % Prefabs.Count].Instantiate(Content));
        }
    }
}
