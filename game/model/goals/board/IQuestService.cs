namespace Loftwick.Game.Model;

/// <summary>The goals board: a few goals for the player's level, refilled as they are claimed.</summary>
public interface IQuestService : IService
{
    /// <summary>The board, in display order.</summary>
    IReadOnlyList<IQuest> Quests { get; }

    Observable<string> QuestClaimed { get; }

    /// <summary>Whether the goals window shows its knowledge and level displays yet.</summary>
    ReactiveProperty<bool> KnowledgeAndLevelEnabled { get; }

    /// <summary>Rises with every claim and every paid reset.</summary>
    ReactiveProperty<int> Version { get; }

    /// <summary>Returns one goal to being offered.</summary>
    void Refresh(string id);

    /// <summary>The player's paid reset: replaces the goals that were never accepted.</summary>
    void Refresh();

    void Claim(IQuest quest);
}
