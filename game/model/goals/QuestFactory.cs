/*
 * Gives the base factory the container and the goal classes that it works from. Classes has to be
 * static, because it is passed to the base constructor, where instance members cannot be used. A
 * new goal class belongs in this list before a row names it.
 */
namespace Loftwick.Game.Model;

/// <summary>Creates the goal classes that the tables and the save may name.</summary>
public sealed class QuestFactory(Container container) : QYRFactory<IQuest>(container, Classes), IQuestFactory
{
    public static IReadOnlyList<Type> Classes { get; } =
    [
        typeof(MoneyQuest), typeof(ZaduzudsQuest), typeof(KnowledgeQuest), typeof(RespectQuest),
        typeof(MoneyQuestRandom), typeof(ZaduzudsQuestRandom), typeof(KnowledgeQuestRandom),
        typeof(HealthQuestRandom), typeof(HappinessQuestRandom), typeof(BuyHealthBoosterQuest), typeof(BuyHappinessBoosterQuest),
        typeof(GetNewJobQuest), typeof(GetNewHouseQuest), typeof(GetNewRideQuest), typeof(GetNewAttireQuest),
        typeof(TimerQuest), typeof(TutorialTimerQuest),
        typeof(ReachGoalQuest), typeof(GetJobQuest), typeof(RespectBoosterQuest),
    ];

    public override string GetPackage() => "Core.Quest";
}
