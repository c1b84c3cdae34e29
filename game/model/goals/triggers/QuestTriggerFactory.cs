namespace Loftwick.Game.Model;

/// <summary>Creates the condition classes that the tables and the save may name.</summary>
public sealed class QuestTriggerFactory(Container container) : QYRFactory<IQuestTrigger>(container, Classes), IQuestTriggerFactory
{
    public static IReadOnlyList<Type> Classes { get; } =
    [
        typeof(EmptyQuestTrigger), typeof(SkillQuestTrigger), typeof(RespectQuestTrigger),
        typeof(MoneyEarned), typeof(JobTaken), typeof(TutorialQuestCompleted),
        typeof(QuestCompletedTrigger), typeof(ShortQuestCompleted), typeof(LongQuestCompleted),
    ];

    public override string GetPackage() => "Core.Quest";
}
