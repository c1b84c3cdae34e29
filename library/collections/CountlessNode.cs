namespace Loftwick.Library.Collections;

/// <summary>A node of the sparse index tree. A leaf (a fruit) is no more than this: its payload.</summary>
public class CountlessNode
{
    /// <summary>On a branch the number of children; on a leaf the payload.</summary>
    public int value;
}
