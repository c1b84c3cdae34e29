namespace Loftwick.Engine;

/// <summary>Yielded by a routine to wait for real time. One that follows another starts at that one's deadline.</summary>
public sealed record WaitForSecondsRealtime(float Seconds);
