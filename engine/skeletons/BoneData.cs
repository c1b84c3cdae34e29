namespace Loftwick.Engine.Skeletons;

/// <summary>A joint: the index of the bone it hangs from (-1 for none) and the point of the drawing it turns about.</summary>
public sealed record BoneData(string Name, int Parent, Vector2 Pivot);
