namespace Loftwick.Engine.Skeletons;

/// <summary>A place on a bone that shows one part at a time, with the part and opacity it has in the setup pose.</summary>
public sealed record SlotData(string Name, int Bone, string Part, float Alpha);
