namespace Loftwick.Game.Presentation;

/// <summary>How one kind of text is set.</summary>
public sealed record TextLook(float Size, FontWeight Weight, Color Color, bool Wrap = false);
