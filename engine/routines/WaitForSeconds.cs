namespace Loftwick.Engine;

/// <summary>Yielded by a routine to wait for scaled time. Even a wait of 0 costs a frame.</summary>
public sealed record WaitForSeconds(float Seconds);
