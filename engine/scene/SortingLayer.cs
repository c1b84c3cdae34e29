namespace Loftwick.Engine;

/// <summary>A named place in the drawing order.</summary>
public readonly record struct SortingLayer(int Id, string Name, int Value);
