namespace Loftwick.Game.Model;

/// <summary>The saved boosters of one kind, by id.</summary>
public sealed class BoostCollectionSave
{
    public Dictionary<string, BoosterStateBase.BoosterStateBaseSave>? boosts { get; set; }

    /// <summary>Gives each timed booster a new end, made from its own, and returns this record.</summary>
    public BoostCollectionSave MoveEnds(Func<long, long> end)
    {
        foreach (var timer in boosts?.Values.OfType<TimerBoosterState.TimerBoosterStateSave>() ?? [])
            timer.EndTime = end(timer.EndTime);

        return this;
    }
}
