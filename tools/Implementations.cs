namespace Loftwick.Tools;

/// <summary>Finds the benchmarks and the screen shots, so that no list of them has to be kept.</summary>
public static class Implementations
{
    /// <summary>The classes that implement the interface and whose name holds the filter, in order of name.</summary>
    public static List<Type> Of<T>(string filter = "") =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];
}
