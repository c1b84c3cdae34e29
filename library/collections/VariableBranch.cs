using System.Runtime.CompilerServices;

namespace Loftwick.Library.Collections;

/// <summary>A node of the sparse index tree: a branch, or a leaf (a fruit) without children.</summary>
public sealed class VariableBranch
{
    /// <summary>On a branch the number of children; on a leaf the payload.</summary>
    public int value;

    /// <summary>The children of a branch; a leaf leaves them empty. They lie inside the node, so a step down the tree is one read.</summary>
    public Children br;

    /// <summary>Eight child slots, one per base-8 digit.</summary>
    [InlineArray(CountlessBase.BranchSize)]
    public struct Children
    {
        private VariableBranch? _first;
    }
}
