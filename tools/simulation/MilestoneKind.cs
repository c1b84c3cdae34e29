namespace Loftwick.Tools;

/// <summary>The kinds of progress that a player notices.</summary>
public enum MilestoneKind
{
    Job,
    Item,
    Level,
}
