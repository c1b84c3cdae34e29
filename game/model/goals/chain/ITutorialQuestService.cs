namespace Loftwick.Game.Model;

/// <summary>The goal chain of the main screen: a fixed opening sequence, then passes of short and long goals without end.</summary>
public interface ITutorialQuestService : IService
{
    IReadOnlyList<IQuest> Quests { get; }

    /// <summary>Signals after the rewards are applied, but before the goal counts as claimed.</summary>
    Observable<string> QuestClaimed { get; }

    ReactiveProperty<int> ShortQuestsClaimed { get; }
    ReactiveProperty<int> LongQuestsClaimed { get; }
    ReactiveProperty<bool> TutorialQuestEnabled { get; }

    /// <summary>The goal to show now. Until that goal is started, the next call may pick another.</summary>
    IQuest? GetNextQuest();

    /// <summary>Returns one goal to being offered, leaving the finished list alone.</summary>
    void Refresh(string id);

    /// <summary>Returns a group of goals to being offered and takes them off the finished list.</summary>
    void Refresh(RefreshType type);

    void Claim(IQuest quest);

    /// <summary>True for a claimed goal that is neither short nor long.</summary>
    bool IsClaimed(string id);
}
