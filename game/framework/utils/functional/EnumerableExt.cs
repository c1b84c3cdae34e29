/*
 * Map stays lazy, while ForEach collects its results into a list and so runs the action at once.
 */
namespace Loftwick.Game.Framework;

/// <summary>Mapping over sequences.</summary>
public static class EnumerableExt
{
    public static IEnumerable<TResult> Map<T, TResult>(this IEnumerable<T> sequence, Func<T, TResult> function) =>
        sequence.Select(function);

    public static List<Unit> ForEach<T>(this IEnumerable<T> sequence, Action<T> action) => [.. sequence.Map(action.ToFunc())];
}
