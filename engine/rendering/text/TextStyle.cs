namespace Loftwick.Engine.Rendering;

/// <summary>The size and face of text, and whether its tags are read.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.SemiBold, bool Italic = false, bool RichText = true);
