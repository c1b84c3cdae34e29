namespace Loftwick.Tools;

/// <summary>A piece of music or a sound effect.</summary>
/// <param name="Tracks">The instruments and their notes.</param>
/// <param name="Level">The loudness to reach, as RMS in dB below full scale.</param>
/// <param name="Reverb">How much room is mixed in, 0 to 1.</param>
public sealed record Score(IReadOnlyList<Track> Tracks, double Level, double Reverb);
