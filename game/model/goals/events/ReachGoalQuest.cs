namespace Loftwick.Game.Model;

/// <summary>Claim a certain goal of the board.</summary>
public sealed class ReachGoalQuest(IQuestService board) : SingleEventQuest
{
    protected override Observable<string> Happenings => board.QuestClaimed;
}
