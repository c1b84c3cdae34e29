namespace Loftwick.Engine.Rendering;

/// <summary>What of a graphic's transform and fading shows in its pixels, short of whole-pixel moves.</summary>
internal readonly record struct Placement(float ScaleX, float ScaleY, float FractionX, float FractionY, float Alpha, bool IsStill);
