/*
 * Adds an end tick to a boost and measures it against the tick that the caller passes in, so the
 * state reads no clock itself.
 */
namespace Loftwick.Game.Model;

/// <summary>A boost that ends at a tick of the game clock.</summary>
public class TimerBoosterState : BoosterStateBase
{
    public TimerBoosterState()
    {
    }

    public TimerBoosterState(string id, double value, long endTime)
        : base(id, value) => EndTime = endTime;

    public long EndTime { get; private set; }
    public bool HasEnd => EndTime > 0;

    public void AddTime(long ticks) => EndTime += ticks;

    /// <summary>
    /// Stops at zero, which IsExpired relies on: an end of 100 read at 130 leaves 0, not -30.
    /// </summary>
    public TimeSpan TimeLeft(long now) => TimeSpan.FromTicks(Math.Max(0, EndTime - now));

    public bool IsExpired(long now) => TimeLeft(now) == TimeSpan.Zero;

    public override void Load(BoosterStateBaseSave save)
    {
        base.Load(save);
        // A record without an end leaves EndTime as it was, 0 on a new state.
        if (save is TimerBoosterStateSave timer)
            EndTime = timer.EndTime;
    }

    protected override BoosterStateBaseSave CreateSave() => new TimerBoosterStateSave { EndTime = EndTime };

    /// <summary>A saved booster with its end.</summary>
    public class TimerBoosterStateSave : BoosterStateBaseSave
    {
        [SavedRange(max: SavedRangeAttribute.LastTick)] public long EndTime { get; set; }
    }
}
