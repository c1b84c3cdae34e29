namespace Loftwick.Library;

/// <summary>A stopwatch on the host's clock, so that a headless run measures the time it steps.</summary>
public sealed class HostStopwatch
{
    private long _bankedTicks;
    private double? _startedAt;

    public long ElapsedTicks =>
        _bankedTicks + (_startedAt is { } start ? (long)Math.Round((Time.Precise - start) * TimeSpan.TicksPerSecond) : 0);

    public long ElapsedMilliseconds => ElapsedTicks / TimeSpan.TicksPerMillisecond;

    public void Start() => _startedAt ??= Time.Precise;

    public void Stop() => (_bankedTicks, _startedAt) = (ElapsedTicks, null);

    public void Reset() => (_bankedTicks, _startedAt) = (0, null);

    public void Restart() => (_bankedTicks, _startedAt) = (0, Time.Precise);
}
