/*
 * Holds three texts as given; triggers such as RespectQuestTrigger build a new instance on each
 * read of Info.
 */
namespace Loftwick.Game.Model;

/// <summary>The plain <see cref="IQuestTriggerInfo"/>.</summary>
public sealed partial class QuestTriggerInfoBase(string desc, string value, string icon) : IQuestTriggerInfo
{
    public string Desc { get; set; } = desc;
    public string Value { get; set; } = value;
    public string Icon { get; set; } = icon;
}
