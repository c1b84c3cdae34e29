namespace Loftwick.Game.Framework;

/// <summary>Helpers for lists of nodes and components. The general ones are in the library.</summary>
public static class CollectionUtilities
{
    public static void SetActive(this IEnumerable<Node?> nodes, bool value) => nodes.ForEach(node => node.ToggleActivity(value));

    public static void SetActive(this IEnumerable<Component?> components, bool value) =>
        components.ForEach(component => component.ToggleActivity(value));
}
