namespace Loftwick.Tools;

/// <summary>What one instrument plays. Pan runs from -1 (left) to 1 (right).</summary>
public sealed record Track(Instrument Instrument, double Gain, double Pan, IReadOnlyList<Note> Notes);
