namespace Loftwick.Game.Model;

/// <summary>A timed boost that knows its row, and so its full duration.</summary>
public class PrototypedTimerBoosterState : TimerBoosterState, IPrototypedBooster
{
    public PrototypedTimerBoosterState()
    {
    }

    public PrototypedTimerBoosterState(BoosterPrototype prototype, long endTime)
        : base(prototype.ID, prototype.Value, endTime) => Prototype = prototype;

    public BoosterPrototype? Prototype { get; private set; }

    protected TimeSpan WorkingInterval =>
        Prototype?.WorkingInterval ?? throw new InvalidOperationException($"Booster {Id} has no row in the booster table");

    public void Init(BoosterPrototype prototype) => Prototype = prototype;

    /// <summary>The share of the duration that is left: 1 when bought, 0 at the end.</summary>
    public float ProgressFloat(long now) => (float)(TimeLeft(now) / WorkingInterval);
}
