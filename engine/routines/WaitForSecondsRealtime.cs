namespace Loftwick.Engine;

/// <summary>
/// Yielded by a routine to wait for real time. One that follows another starts at that one's deadline, unless it is not chained:
/// then it starts when it is yielded and ends at the first frame after its time, up to a frame late and never twice in a frame.
/// </summary>
public sealed record WaitForSecondsRealtime(float Seconds)
{
    public bool IsChained { get; init; } = true;
}
