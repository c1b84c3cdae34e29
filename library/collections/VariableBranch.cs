using System.Runtime.CompilerServices;

namespace Loftwick.Library.Collections;

/// <summary>A branch of the sparse index tree. Its children lie inside it, so a step down the tree is one read.</summary>
public sealed class VariableBranch : CountlessNode
{
    /// <summary>The children, one per base-8 digit: branches above the bottom level, leaves on it.</summary>
    public Children br;

    /// <summary>Eight child slots.</summary>
    [InlineArray(CountlessBase.BranchSize)]
    public struct Children
    {
        private CountlessNode? _first;
    }
}
