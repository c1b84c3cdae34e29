using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library;

public static partial class VqSharp
{
    /// <summary>Adds a dropped object, or the fitting component on its node, when <see cref="CanAdd"/> allows it.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? TryAdd<T>(this IList<T>? list, object? ass, bool onlyIfNew = true)
    {
        if (list.CanAdd(ass, out var element, onlyIfNew))
            list.Add(element);

        return list;
    }

    /// <summary>Whether the object converts to an element, and its class is one that the element type lists or registers.</summary>
    public static bool CanAdd<T>([NotNullWhen(true)] this IList<T>? list, object? obj, [NotNullWhen(true)] out T? conv, bool onlyIfNew = true)
    {
        conv = default;
        if (list is null || obj is null)
            return false;

        conv = obj is T element ? element : FindOnNode<T>(obj);
        if (IsDefaultOrNull(conv))
            return false;

        var allowed = typeof(T).TryGetDerivedClasses() ?? TaggedTypesCfg.TryGetOrCreate(typeof(T))?.Types;
        return (allowed is null || allowed.Contains(obj.GetType())) && !(onlyIfNew && list.Contains(conv));
    }

    /// <summary>For a list of components a live component stands for its node; for any other list only a node does.</summary>
    private static T? FindOnNode<T>(object obj)
    {
        var node = typeof(T).IsAssignableTo(typeof(Component))
            ? (obj as Component is { IsDestroyed: false } component ? component.Node : null)
            : obj as Node;
        return node is { IsDestroyed: false } ? node.Components.OfType<T>().FirstOrDefault() : default;
    }
}
