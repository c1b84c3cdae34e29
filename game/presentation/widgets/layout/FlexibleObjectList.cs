namespace Loftwick.Game.Presentation;

/// <summary>Shows as many of a fixed row of nodes as there are items. Items beyond the row are not shown.</summary>
public sealed class FlexibleObjectList : Component
{
    public List<Node> Elements { get; private init; } = [];

    /// <summary>Makes the node's present children the elements.</summary>
    public static FlexibleObjectList Attach(Node node) => node.Add(new FlexibleObjectList { Elements = [.. node.Children] });

    public void Bind<T>(IReadOnlyList<T>? items, Action<T, Node> fill)
    {
        if (items == null)
        {
            Reset();
            return;
        }

        foreach (var (index, element) in Elements.Index())
        {
            if (!element.IsAlive())
            {
                Log.Error($"View element {index} of flexibe list {Name} was destroyed", this);
                continue;
            }

            element.SetActive(index < items.Count);
            if (index < items.Count)
                fill(items[index], element);
        }
    }

    public void Reset() => Elements.SetActive_List(false);

    public float GetHeight() => Node.SizeDelta.Y;
}
