namespace Loftwick.Game.Model;

/// <summary>Claim a certain goal of the board.</summary>
public sealed class ReachGoalQuest(IQuestService board) : SingleEventQuest
{
    private string _goalId = "";

    protected override string TargetId { get => _goalId; set => _goalId = value; }
    protected override Observable<string> Happenings => board.QuestClaimed;
}
