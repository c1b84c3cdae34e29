namespace Loftwick.StandIns;

/// <summary>The colour of a raised shape, and of the edge under it.</summary>
internal readonly record struct Tone(Color Face, Color Edge)
{
    public Tone(string face, string edge) : this(Color.Hex(face), Color.Hex(edge))
    {
    }
}
