namespace Loftwick.Game.Presentation;

/// <summary>Shows one pooled copy of a template for each item. An item's position keeps its copy from one bind to the next.</summary>
public sealed class GridView : Component
{
    private readonly Stack<Node> _pool = [];
    private readonly Stack<Node> _used = [];
    private Node _gridLayout = null!;
    private Node _template = null!;

    /// <param name="layout">The node whose layout group places the copies.</param>
    /// <param name="template">A node that is off the tree, or inactive in it.</param>
    public static GridView Attach(Node layout, Node template) => layout.Add(new GridView { _gridLayout = layout, _template = template });

    public void Bind<T>(IEnumerable<T> items, Action<T, Node> fill)
    {
        Reset();
        foreach (var item in items)
        {
            var instance = _pool.TryPop(out var free) ? free : _template.Instantiate(_gridLayout);
            instance.LocalPosition = Vector3.Zero;
            instance.LocalScale = Vector3.One;
            instance.SetActive(true);
            _used.Push(instance);
            fill(item, instance);
        }
    }

    public void Reset()
    {
        while (_used.TryPop(out var instance))
        {
            instance.SetActive(false);
            _pool.Push(instance);
        }
    }
}
