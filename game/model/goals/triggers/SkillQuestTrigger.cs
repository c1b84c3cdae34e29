namespace Loftwick.Game.Model;

/// <summary>A skill has reached a level.</summary>
public sealed class SkillQuestTrigger(ISkillService skills, ResourceService resources) : IQuestTrigger
{
    private SkillQuestTriggerData _skillTrigger = null!;

    public IQuestTriggerInfo Info => new QuestTriggerInfoBase(
        SkillName,
        $"{skills.GetStateBy(_skillTrigger.Id)?.Level ?? 0}/{_skillTrigger.Level}",
        "<sprite name=skill>");

    public bool HasProgression => true;

    // A saved goal keeps the row it was made from, which may name a skill that the tables no longer hold.
    private string SkillName =>
        resources.SkillsPrototype.Data.TryGetValue(_skillTrigger.Id, out var skill) ? LocalizationUtils.GetLocalizedString(skill.Name) : "";

    public void Init(object? value) =>
        _skillTrigger = value as SkillQuestTriggerData ?? throw new ArgumentException("Not a skill and a level", nameof(value));

    public bool CheckCondition() => skills.GetStateBy(_skillTrigger.Id)?.Level >= _skillTrigger.Level;

    public Observable<Unit> Bind() => skills.OnSkillUpdated;
}
