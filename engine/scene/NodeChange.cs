namespace Loftwick.Engine;

/// <summary>What a node tells its running components.</summary>
internal enum NodeChange
{
    Size,
    Children,
    Parent,
}
