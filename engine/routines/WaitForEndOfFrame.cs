namespace Loftwick.Engine;

/// <summary>Yielded by a routine to go on once this frame has been laid out and drawn.</summary>
public sealed record WaitForEndOfFrame;
