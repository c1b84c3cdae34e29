/*
 * Runs a clock that starts from the device's universal time at Initialization and then moves only
 * by Tick, while GetHistoricInfo reads the device clock afresh.
 */
namespace Loftwick.Game.Framework;

/// <summary>A time provider that trusts the device clock.</summary>
public sealed class LocalTimeProvider : ITimeProvider
{
    private DateTime _now;

    public Task<HistoricTime> Initialization()
    {
        _now = Time.UtcNow;
        return ForceUpdate();
    }

    /// <summary>
    /// Leaves _now as it is.
    /// </summary>
    public Task<HistoricTime> ForceUpdate() => Task.FromResult(GetHistoricInfo());

    public DateTime GetNow() => _now;

    public void Tick(float seconds) => _now = _now.AddSeconds(seconds);

    public HistoricTime GetHistoricInfo() => new(Time.UtcNow, Time.UtcNow);
}
