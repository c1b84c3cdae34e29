using Newtonsoft.Json;

namespace Loftwick.Game.Model;

/// <summary>A row of the table "quest". The save keeps a copy of it with each goal.</summary>
public partial class QuestPrototype : IId
{
    private QuestTriggerPrototype? _trigger;

    public string ID { get; set; } = null!;
    public string Name { get; set; } = "";

    /// <summary>The goal class.</summary>
    public string QuestType { get; set; } = "";

    /// <summary>The target, as the goal class reads it: an amount, seconds, a range such as "2;5", or an id.</summary>
    public object? Goal { get; set; }

    public List<RewardPrototype> Rewards { get; set; } = [];

    /// <summary>The one player level at which the board offers the goal.</summary>
    public int CharacterLevel { get; set; }

    public int Tier { get; set; }

    /// <summary>The goal's weight in the board's draw.</summary>
    public double Probability { get; set; }

    public string? RBType { get; set; }
    public int RBTier { get; set; }
    public string? SkillRequiredId { get; set; }
    public int SkillRequiredValue { get; set; }

    /// <summary>The condition for accepting the goal.</summary>
    [JsonIgnore]
    public QuestTriggerPrototype Trigger => _trigger ??= ResolveTrigger();

    protected virtual QuestTriggerPrototype ResolveTrigger()
    {
        if (!string.IsNullOrEmpty(RBType))
            return new QuestTriggerPrototype(nameof(RespectQuestTrigger), new RespectQuestTriggerData(RBType, RBTier));

        if (!string.IsNullOrEmpty(SkillRequiredId))
            return new QuestTriggerPrototype(nameof(SkillQuestTrigger), new SkillQuestTriggerData(SkillRequiredId, SkillRequiredValue));

        return new QuestTriggerPrototype(nameof(EmptyQuestTrigger), null);
    }
}
