namespace Loftwick.Game.Model;

/// <summary>A timer goal of the board can be started or claimed or, failing that, sped up.</summary>
public sealed class QuestAlert(IQuestService board) : IAlertState
{
    public AlertStateType GetAlertState(object? param = null)
    {
        var timers = board.Quests.OfType<TimerQuest>().ToList();
        if (timers.Any(WaitsForPlayer))
            return AlertStateType.New;

        return timers.Any(CanSpeedUp) ? AlertStateType.Warning : AlertStateType.None;
    }

    private static bool WaitsForPlayer(TimerQuest goal) =>
        goal.State.Value == QuestState.Completed || (goal.State.Value == QuestState.Closed && goal.Trigger.CheckCondition());

    private static bool CanSpeedUp(TimerQuest goal) => goal.State.Value == QuestState.InProgress && goal.SpeedUpIsEnable;
}
