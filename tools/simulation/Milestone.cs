namespace Loftwick.Tools;

/// <summary>A job, item or level that the simulated player reached, and how long after the first launch.</summary>
public sealed record Milestone(TimeSpan At, MilestoneKind Kind, string Name)
{
    /// <summary>Counts from 1, in spans of 24 hours from the first launch.</summary>
    public int Day => At.Days + 1;

    public override string ToString() => FormattableString.Invariant($"day {Day,2} {At:hh\\:mm\\:ss}  {Kind,-5} {Name}");
}
