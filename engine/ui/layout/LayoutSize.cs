namespace Loftwick.Engine.UI;

/// <summary>What a node asks of a layout along one axis: the least it needs, what it would like, and its share of spare room.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0);
