namespace Loftwick.Game.Model;

/// <summary>The range that a random goal draws its target from, written "0.1;0.3" in the table.</summary>
public readonly record struct GoalRange(double From, double To)
{
    public static GoalRange Parse(object? goal) =>
        TableValue.Text(goal).Split(';') is [var from, var to] && !from.Contains(',') && !to.Contains(',')
            ? new GoalRange(TableValue.Number(from), TableValue.Number(to))
            : throw new FormatException($"'{goal}' is not a range such as 0.1;0.3");
}
