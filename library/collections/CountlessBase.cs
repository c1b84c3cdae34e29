using System.Runtime.CompilerServices;

namespace Loftwick.Library.Collections;

/// <summary>The tree under every sparse collection: the base-8 digits of an index lead to a leaf that carries one integer.</summary>
public abstract partial class CountlessBase : IGotCount
{
    public const int BranchSize = 8;

    /// <summary>The first index that cannot be stored: the next capacity would not fit an integer.</summary>
    public const int IndexLimit = 1 << 30;

    private const int BitsPerLevel = 3;

    // Released nodes are reused by all collections, so a warmed-up program allocates none.
    private static readonly Stack<VariableBranch> _branchPool = new(32);
    private static readonly Stack<CountlessNode> _fruitPool = new(32);

    /// <summary>Where the auto-creating forms look for a free index next. It never falls.</summary>
    protected int firstFree;

    /// <summary>Where the inspector's add button looks for a free index next.</summary>
    protected int lastFreeIndex;

    /// <summary>The root.</summary>
    protected VariableBranch br = GetNewBranch();

    private int count;
    private VariableBranch[] path = [];
    private int[] pathInd = [];

    /// <summary>The number of branch levels above the bottom one.</summary>
    public int depth { get; private set; }

    /// <summary>The capacity: the first index that needs a deeper tree.</summary>
    public int max => BranchSize << (BitsPerLevel * depth);

    public virtual bool IsDefault => count == 0;

    /// <summary>Whether a damaged tree found by the ordered walk is an error rather than a note.</summary>
    private protected virtual bool RangeFaultIsError => false;

    /// <summary>The number of leaves.</summary>
    public virtual int GetCount() => count;

    public virtual void Clear()
    {
        DiscardCascade(br, depth);
        (count, depth, lastFreeIndex) = (0, 0, 0);
        (path, pathInd) = ([], []);
        br = GetNewBranch();
    }

    /// <summary>The present indices in ascending order, and the payloads of their leaves.</summary>
    public void GetAllOrdered(out List<int> inds, out List<int> vals)
    {
        (inds, vals) = (new List<int>(count), new List<int>(count));
        GetAllCascadeInt(inds, vals, br, depth, 0, max);
    }

    protected CountlessNode? FindFruit(int index)
    {
        if ((uint)index >= (uint)max)
            return null;

        var branch = br;
        for (var level = depth; level > 0; level--)
        {
            if (branch.br[Digit(index, level)] is not { } child)
                return null;

            // Above the bottom level every child is a branch, so the check of a cast buys nothing.
            branch = Unsafe.As<VariableBranch>(child);
        }

        return branch.br[Digit(index, 0)];
    }

    /// <summary>The leaf at the index, made with the payload 0 when missing. An index out of range is logged and gets none.</summary>
    protected CountlessNode? GetOrAddFruit(int index)
    {
        if (index is < 0 or >= IndexLimit)
        {
            Log.Error("Index {0} is outside 0 to {1}, so nothing was stored".F(index, IndexLimit - 1));
            return null;
        }

        while (index >= max)
            Grow();

        var branch = br;
        for (var level = depth; level > 0; level--)
        {
            ref var child = ref branch.br[Digit(index, level)];
            if (child is null)
            {
                child = GetNewBranch();
                branch.value++;
            }

            branch = Unsafe.As<VariableBranch>(child);
        }

        ref var fruit = ref branch.br[Digit(index, 0)];
        if (fruit is null)
        {
            fruit = GetNewFruit();
            branch.value++;
        }

        return fruit;
    }

    /// <summary>Removes the leaf at the index, if there is one, and every branch that this leaves empty.</summary>
    protected void RemoveFruit(int index)
    {
        if (FindFruit(index) is null)
            return;

        var node = br;
        for (var level = depth; level > 0; level--)
        {
            (path[level - 1], pathInd[level - 1]) = (node, Digit(index, level));
            node = Unsafe.As<VariableBranch>(node.br[pathInd[level - 1]])!;
        }

        DiscardFruit(node, Digit(index, 0));
        for (var i = 0; i < depth; i++)
        {
            if (node.value > 0)
                return;

            node = path[i];
            DiscardBranch(node, pathInd[i]);
        }

        TryReduceDepth();
    }

    /// <summary>The first free index at or after <see cref="firstFree"/>, which moves past it.</summary>
    protected int TakeFreeIndex()
    {
        while (FindFruit(firstFree) is not null)
            firstFree++;

        return firstFree++;
    }

    private static int Digit(int index, int level) => (index >> (BitsPerLevel * level)) & (BranchSize - 1);

    /// <summary>Lists the leaves under a branch that covers <paramref name="range"/> indices from <paramref name="start"/> on.</summary>
    private void GetAllCascadeInt(List<int> inds, List<int> vals, VariableBranch branch, int level, int start, int range)
    {
        if (level <= 0)
        {
            // A bottom branch always covers 8 indices in a sound tree; the walk lists what it finds all the same.
            if (range != BranchSize)
                Log.Write(RangeFaultIsError ? LogType.Error : LogType.Log, "Error in range: " + range);

            for (var k = 0; k < BranchSize; k++)
            {
                if (branch.br[k] is { } fruit)
                {
                    inds.Add(start + k);
                    vals.Add(fruit.value);
                }
            }

            return;
        }

        var sub = range / BranchSize;
        for (var k = 0; k < BranchSize; k++, start += sub)
        {
            if (branch.br[k] is { } child)
                GetAllCascadeInt(inds, vals, Unsafe.As<VariableBranch>(child), level - 1, start, sub);
        }
    }

    private static VariableBranch GetNewBranch() =>
        _branchPool.TryPop(out var branch) ? branch : new VariableBranch();

    private static void DiscardBranch(VariableBranch parent, int k)
    {
        var branch = Unsafe.As<VariableBranch>(Detach(parent, k));
        if (branch.value != 0)
            Log.Error("Value is " + branch.value + " on delete ");

        _branchPool.Push(branch);
    }

    private static CountlessNode Detach(VariableBranch parent, int k)
    {
        var child = parent.br[k]!;
        parent.br[k] = null;
        parent.value--;
        return child;
    }

    private CountlessNode GetNewFruit()
    {
        count++;
        return _fruitPool.TryPop(out var fruit) ? fruit : new CountlessNode();
    }

    private void DiscardFruit(VariableBranch parent, int k)
    {
        var fruit = Detach(parent, k);
        fruit.value = 0;
        _fruitPool.Push(fruit);
        count--;
    }

    private void DiscardCascade(VariableBranch branch, int level)
    {
        for (var k = 0; k < BranchSize; k++)
        {
            if (branch.br[k] is not { } child)
                continue;

            if (level > 0)
            {
                DiscardCascade(Unsafe.As<VariableBranch>(child), level - 1);
                DiscardBranch(branch, k);
            }
            else
            {
                DiscardFruit(branch, k);
            }
        }
    }

    private void Grow()
    {
        var root = GetNewBranch();
        root.br[0] = br;
        root.value = 1;
        br = root;
        depth++;
        (path, pathInd) = (new VariableBranch[depth], new int[depth]);
    }

    private void TryReduceDepth()
    {
        while (depth > 0 && br.value <= 1 && br.br[0] is not null)
        {
            _branchPool.Push(br);
            br = Unsafe.As<VariableBranch>(Detach(br, 0));
            depth--;
        }
    }
}
