namespace Loftwick.Game.Presentation;

/// <summary>The colours of one role: a face, the darker edge below it, and the ink that reads well on the face.</summary>
public readonly record struct Swatch(Color Face, Color Edge, Color Ink)
{
    /// <summary>A wash of the face, for plates behind icons and for finished rows.</summary>
    public Color Pale => Color.Lerp(Color.White, Face, 0.18f);

    public static implicit operator Color(Swatch swatch) => swatch.Face;
}
