using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Skeletons;

/// <summary>One rigid piece of a figure, and the rectangle it covers in the setup drawing (y down).</summary>
internal sealed record SkeletonPart(Sprite Sprite, Rect Bounds);
