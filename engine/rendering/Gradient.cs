namespace Loftwick.Engine.Rendering;

/// <summary>A blend of two colours along a line, or outwards from <paramref name="Start"/> when radial.</summary>
public readonly record struct Gradient(Vector2 Start, Color From, Vector2 End, Color To, bool Radial = false);
