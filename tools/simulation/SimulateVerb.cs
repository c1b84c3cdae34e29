/*
 * Each seed is played twice, with boosters bought and then without, and the figures from both
 * reports decide the verb's result. The run with boosters comes first because its finishing day is
 * the lower bound for the other.
 */
namespace Loftwick.Tools;

/// <summary>Plays the whole game on several seeds and checks its pace.</summary>
public sealed class SimulateVerb : IVerb
{
    private static readonly int[] DefaultSeeds = [1, 2, 3];

    public string Name => "simulate";

    public string Help => "[SEED...]  plays the game to its end, prints the first seed's timeline and checks the pace of each";

    public bool Run(string[] args)
    {
        var seeds = args.Length == 0 ? DefaultSeeds : Array.ConvertAll(args, seed => Arguments.Whole(seed));
        var holds = true;

        foreach (var (index, seed) in seeds.Index())
        {
            Console.WriteLine($"seed {seed}");
            var sensible = Playthrough.Run(seed, buysBoosters: true);
            if (index == 0)
                Console.WriteLine(string.Join('\n', sensible.Timeline));

            // The &= calls Report even when an earlier figure has failed, so later runs are still
            // reported.
            holds &= Report(sensible, sensible.Pace);

            var frugal = Playthrough.Run(seed, buysBoosters: false);
            holds &= Report(frugal,
            [
                new("days_to_finish_without_boosters", frugal.DaysToFinish, AtMost: Playthrough.MostDays, AtLeast: sensible.DaysToFinish),
                new("weakest_goal_pay_ratio_without_boosters", frugal.WeakestGoalPay, AtLeast: 1),
                new("errors_logged_without_boosters", frugal.Errors.Count, AtMost: 0),
            ]);
        }

        return holds;
    }

    private static bool Report(PlayReport report, Figure[] figures)
    {
        // A repeated error is printed once, though errors_logged_without_boosters counts each
        // repeat.
        foreach (var error in report.Errors.Distinct())
            Console.Error.WriteLine(error);

        return Figure.ReportAll(figures);
    }
}
