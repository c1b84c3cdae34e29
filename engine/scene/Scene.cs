namespace Loftwick.Engine;

/// <summary>A set of root nodes that live, and are unloaded, together.</summary>
public sealed class Scene
{
    internal Scene(int index, string name) => (Index, Name) = (index, name);

    public int Index { get; }

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes the node a root of this scene, which wakes a dormant tree. Returns the node.</summary>
    public Node Add(Node node)
    {
        node.MoveToRootOf(this);
        return node;
    }

    internal void DestroyAll()
    {
        while (RootList is [.., var last])
        {
            RootList.RemoveAt(RootList.Count - 1);
            last.DestroyImmediate();
        }
    }
}
