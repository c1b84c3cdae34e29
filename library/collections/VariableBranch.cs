namespace Loftwick.Library.Collections;

/// <summary>A node of the sparse index tree: a branch, or a leaf (a fruit) without children.</summary>
public sealed class VariableBranch
{
    /// <summary>On a branch the number of children; on a leaf the payload.</summary>
    public int value;

    /// <summary>The children of a branch. A leaf has none.</summary>
    public VariableBranch?[] br = [];
}
