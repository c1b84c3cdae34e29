using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Collections;

public abstract partial class CountlessBase
{
    /// <summary>Lengthens the array, or makes one when it is missing.</summary>
    public static void Expand<T>([NotNull] ref T[]? args, int add) => args = args.ExpandBy(add);

    /// <summary>The flat array of a collection whose leaves hold slot numbers. The default of T is absent and never stored.</summary>
    private protected sealed class ValueSlots<T>(CountlessBase tree)
    {
        private T?[] objs = [];

        // Every slot below this one is occupied.
        private int _firstFreeObj;

        public bool HasSlots => objs.Length > 0;

        public T? FirstSlot => objs.TryGet(0);

        public IEnumerable<T> InSlotOrder => objs.Where(value => !VqSharp.IsDefaultOrNull(value))!;

        public T? Get(int index) => tree.FindFruit(index) is { } fruit ? objs[fruit.value] : default;

        public void Set(int index, T? value)
        {
            var fruit = tree.FindFruit(index);
            if (!VqSharp.IsDefaultOrNull(value))
            {
                if (fruit is null)
                {
                    if (tree.GetOrAddFruit(index) is not { } added)
                        return;

                    fruit = added;
                    fruit.value = FindFreeSlot();
                }

                objs[fruit.value] = value;
                return;
            }

            if (fruit is not null)
            {
                objs[fruit.value] = default;
                _firstFreeObj = Math.Min(_firstFreeObj, fruit.value);
            }

            tree.RemoveFruit(index);
        }

        public List<T> InIndexOrder(out List<int> inds)
        {
            tree.GetAllOrdered(out inds, out var slots);
            return slots.ConvertAll(slot => objs[slot]!);
        }

        /// <summary>Walks a snapshot taken at the first step, reporting each value's index before the value.</summary>
        public IEnumerator<T> Enumerate(Action<int> reportIndex)
        {
            var values = InIndexOrder(out var inds);
            for (var i = 0; i < values.Count; i++)
            {
                // A stored object may have come to report itself equal to null since.
                if (VqSharp.IsDefaultOrNull(values[i]))
                    continue;

                reportIndex(inds[i]);
                yield return values[i];
            }
        }

        public void Clear() => (objs, _firstFreeObj) = ([], 0);

        private int FindFreeSlot()
        {
            while (_firstFreeObj < objs.Length && !VqSharp.IsDefaultOrNull(objs[_firstFreeObj]))
                _firstFreeObj++;

            // A few slots at a time: the array never shrinks before a clear, so it holds little more than the peak count.
            if (_firstFreeObj == objs.Length)
                Expand(ref objs!, BranchSize);

            return _firstFreeObj;
        }
    }
}
