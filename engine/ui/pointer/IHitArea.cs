namespace Loftwick.Engine.UI;

/// <summary>A component that makes its node catch the pointer.</summary>
internal interface IHitArea
{
    /// <summary>When true, everything within the node's rectangle is a hit, however transparent.</summary>
    bool TakesHits { get; }
}
