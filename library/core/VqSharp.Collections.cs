/*
 * Extends lists, dictionaries and arrays with forgiving lookups, edits in place and random picks.
 * TryGet and TryTake answer a missing collection or a bad index with a default, while Move and the
 * list forms of Swap leave such input to the collection, which throws. Arrays can't grow or
 * shrink, so the methods that change a length build a new array, and the caller must use the
 * result or pass the variable by ref.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library;

public static partial class VqSharp
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is null || list.Count == 0;

    /// <summary>
    /// For a value type the default counts as missing, so 0 and false give true.
    /// </summary>
    public static bool IsDefaultOrNull<T>([NotNullWhen(false)] T? obj) => obj is null || EqualityComparer<T>.Default.Equals(obj, default);

    /// <summary>The element, or the default for a missing list or an index outside it.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? TryGet<T>(this IReadOnlyList<T>? list, int index, T? defaultValue = default) =>
        list is not null && (uint)index < (uint)list.Count ? list[index] : defaultValue;

    /// <summary>
    /// The key is checked first because a Dictionary throws when asked for a null key.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static TValue? TryGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dictionary, TKey key, TValue? defaultValue = default) =>
        dictionary is not null && key is not null && dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static T? TryGetLast<T>(this IReadOnlyList<T>? list) => list.IsNullOrEmpty() ? default : list[^1];

    /// <summary>Removes and returns the element, or gives the default and leaves the list alone.</summary>
    public static T? TryTake<T>(this IList<T>? list, int index, T? defaultValue = default)
    {
        // As a uint a negative index becomes huge (-1 is 4,294,967,295), so one comparison rejects
        // both ends.
        if (list is null || (uint)index >= (uint)list.Count)
            return defaultValue;

        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    public static T GetElementAt<T>(this IEnumerable<T> sequence, int index) => sequence.ElementAt(index);

    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) where TValue : new()
    {
        // The new value is stored as well as returned, so the next call with this key finds the
        // same one.
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = new TValue();

        return value;
    }

    /// <summary>Whether some element is of exactly this type. Subclasses do not count.</summary>
    public static bool ContainsInstanceOfType(this IEnumerable? list, Type type) =>
        list is not null && list.Cast<object?>().Any(element => element?.GetType() == type);

    public static bool AddIfNew<T>(this ICollection<T> list, T val) => list.SetContains(val, true);

    /// <summary>Adds or removes the value as needed. True when the list changed.</summary>
    public static bool SetContains<T>(this ICollection<T> list, T value, bool targetState)
    {
        // A List<T> removes only the first match, so a duplicate stays.
        if (!targetState)
            return list.Remove(value);
        if (list.Contains(value))
            return false;

        list.Add(value);
        return true;
    }

    /// <summary>Stores the value, first padding the list with defaults until the index exists.</summary>
    public static void ForceSet<T>(this IList<T>? list, int index, object? val)
    {
        if (list is null || index < 0)
            return;

        // Casting before padding means that a value of the wrong type throws while the list is
        // still unchanged.
        var element = (T)val!;
        // Index 4 in a list of two adds three defaults, and the last of them is then overwritten.
        while (list.Count <= index)
            list.Add(default!);

        list[index] = element;
    }

    public static void ForceSetCount<T>(this List<T> list, int count) where T : new()
    {
        // Does nothing when the list must grow: from 3 to 5 the argument is -2, which RemoveLast
        // clamps to 0, and the loop adds two. From 5 to 3 it removes two and the loop is idle.
        list.RemoveLast(list.Count - count);
        while (list.Count < count)
            list.Add(new T());
    }

    /// <summary>Drops the oldest elements, from the front, until at most <paramref name="length"/> remain.</summary>
    public static void SetMaximumLength<T>(this List<T> list, int length) =>
        list.RemoveRange(0, Math.Clamp(list.Count - length, 0, list.Count));

    /// <summary>
    /// The new index counts in the list as it is after the removal, so the element ends up exactly
    /// there: moving 0 to 2 in a, b, c, d gives b, c, a, d.
    /// </summary>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        if (oldIndex == newIndex)
            return;

        var element = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex, element);
    }

    public static T MoveFirstToLast<T>(this IList<T> list)
    {
        list.Move(0, list.Count - 1);
        return list[^1];
    }

    public static T RemoveLast<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Removes up to <paramref name="count"/> elements from the end and returns them in their order.</summary>
    public static List<T> RemoveLast<T>(this List<T> list, int count)
    {
        count = Math.Clamp(count, 0, list.Count);
        // Must be copied before the removal. After clamping, a negative count gives an empty list
        // and one that is too large takes everything.
        var removed = list[^count..];
        list.RemoveRange(list.Count - count, count);
        return removed;
    }

    public static void Swap<T>(this IList<T> list, int indexOfFirst) => list.Swap(indexOfFirst, indexOfFirst + 1);

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>
    /// Leaves the array alone when it is null, the indices are equal or one lies past the end. The
    /// inner call resolves to the IList form.
    /// </summary>
    public static void Swap<T>([NotNullIfNotNull(nameof(array))] ref T[]? array, int a, int b)
    {
        if (array is not null && a != b && a < array.Length && b < array.Length)
            array.Swap(a, b);
    }

    /// <summary>
    /// The elements themselves are not cloned, so objects are shared by both arrays.
    /// </summary>
    public static T[] GetCopy<T>(this T[] array) => [.. array];

    /// <summary>A new array of the given length that starts with the elements that fit.</summary>
    public static T[] Resize<T>(this T[]? array, int to)
    {
        var resized = new T[to];
        if (array is not null)
            Array.Copy(array, resized, Math.Min(to, array.Length));

        return resized;
    }

    public static T[] ExpandBy<T>(this T[]? array, int add) => array.Resize((array?.Length ?? 0) + add);

    public static void Remove<T>(ref T[] array, int ind) => array = [.. array[..ind], .. array[(ind + 1)..]];

    public static void AddAndInit<T>([NotNull] ref T[]? array, int add) where T : new()
    {
        array = array.ExpandBy(add);
        // Only the added slots get new objects: growing 3 by 2 fills indices 3 and 4 and keeps the
        // earlier elements.
        for (var i = array.Length - add; i < array.Length; i++)
            array[i] = new T();
    }

    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 1 } ? list[Rng.Range(0, list.Count)] : list.TryGet(0);

    /// <summary>A random element, never the one at <paramref name="previous"/> while there is a choice.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list, ref int previous)
    {
        if (list is not { Count: > 1 })
            return list.TryGet(0);

        var index = Rng.Range(0, list.Count);
        // A repeat moves on to the next element and wraps at the end: with four elements, drawing
        // 3 after 3 gives 0. The caller must keep this variable between calls.
        previous = index == previous ? (index + 1) % list.Count : index;
        return list[previous];
    }

    public static T? GetRandomByWeight<T>(this IReadOnlyList<T> list, Func<T, float> weight)
    {
        // The pick falls somewhere on the summed weights, and the element whose share covers it
        // wins. With weights 1 and 3, a pick of 0.5 gives the first and 2.5 the second.
        var pick = Rng.Range(0f, list.Sum(weight));
        var total = 0f;
        foreach (var element in list)
        {
            total += weight(element);
            if (pick <= total)
                return element;
        }

        // An empty list ends up here and gives the default.
        return list.TryGet(0);
    }
}
