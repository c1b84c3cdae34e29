namespace Loftwick.Game.Model;

/// <summary>A skill has reached a level.</summary>
public sealed class SkillQuestTrigger(ISkillService skills, ResourceService resources) : IQuestTrigger
{
    private SkillQuestTriggerData _skillTrigger = null!;

    public IQuestTriggerInfo Info => new QuestTriggerInfoBase(
        LocalizationUtils.GetLocalizedString(resources.SkillsPrototype.Get(_skillTrigger.Id).Name),
        $"{skills.GetStateBy(_skillTrigger.Id)?.Level ?? 0}/{_skillTrigger.Level}",
        "<sprite name=skill>");

    public bool HasProgression => true;

    public void Init(object? value) =>
        _skillTrigger = value as SkillQuestTriggerData ?? throw new ArgumentException("Not a skill and a level", nameof(value));

    public bool CheckCondition() => skills.GetStateBy(_skillTrigger.Id)?.Level >= _skillTrigger.Level;

    public Observable<Unit> Bind() => skills.OnSkillUpdated;
}
