namespace Loftwick.Engine.Materials;

/// <summary>The four bones that move a vertex, and how much each does.</summary>
public record struct BoneWeight(
    int BoneIndex0, float Weight0, int BoneIndex1, float Weight1, int BoneIndex2, float Weight2, int BoneIndex3, float Weight3);
