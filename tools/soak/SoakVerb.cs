/*
 * Splits the requested inputs into rounds of at most SoakRound.FullLength and plays each on its
 * own seed. A failed round is reported at once and the rest still run. The figures then combine
 * all rounds and decide the verb's result.
 */
namespace Loftwick.Tools;

/// <summary>Lets random players loose on the whole game, one round after another.</summary>
public sealed class SoakVerb : IVerb
{
    private const int DefaultInputs = 200_000;

    public string Name => "soak";

    public string Help => "[INPUTS] [SEED]  plays at random, in rounds from SEED on, and checks for errors, dead ends and leaks";

    public bool Run(string[] args)
    {
        var inputs = args.Length > 0 ? Arguments.Whole(args[0], atLeast: 1) : DefaultInputs;
        // SoakRound picks its starting profile by the remainder of the seed, and a negative one
        // would index outside the array.
        var seed = args.Length > 1 ? Arguments.Whole(args[1], atLeast: 1) : 1;
        var start = SystemClock.Seconds;
        List<SoakRound> rounds = [];
        // With 12000 inputs from seed 1, seeds 1 and 2 play 5000 each and seed 3 plays 2000. A
        // failed round still uses up its whole share.
        for (var left = inputs; left > 0; left -= SoakRound.FullLength)
        {
            var round = SoakRound.Play(seed + rounds.Count, Math.Min(left, SoakRound.FullLength));
            rounds.Add(round);
            Console.Error.WriteLine(
                $"[{inputs - left + round.Length}/{inputs}, {SystemClock.Seconds - start:0} s] {round}: {(round.Failure is null ? "ok" : "FAILED")}");
            if (round.Failure is not null)
                ReportFailure(round);
        }

        // A round that breaks early adds only the inputs it began, so soak_inputs falls short as
        // well. Growth figures are merged by name, keeping the worst round's value; rounds with
        // restarts or too few censuses supply none.
        Figure[] figures =
        [
            new("soak_inputs", rounds.Sum(round => round.Inputs), AtLeast: inputs),
            new("soak_launches", rounds.Sum(round => round.Launches)),
            new("soak_windows_seen", rounds.SelectMany(round => round.WindowsSeen).Distinct().Count()),
            new("soak_returns_to_menu", rounds.Sum(round => round.Returns)),
            new("soak_errors_tolerated", rounds.Sum(round => round.ErrorsTolerated)),
            new("soak_rounds_failed", rounds.Count(round => round.Failure is not null), AtMost: 0),
            .. rounds.SelectMany(round => round.Growth).GroupBy(figure => figure.Name).Select(group => group.MaxBy(figure => figure.Value)),
        ];
        return Figure.ReportAll(figures);
    }

    private static void ReportFailure(SoakRound round)
    {
        Console.Error.WriteLine($"The last inputs:\n  {string.Join("\n  ", round.LastInputs)}");
        Console.Error.WriteLine(round.Failure);
        // The length never exceeds one full round, so these arguments replay just this round.
        Console.Error.WriteLine($"Repeat it with: soak {round.Length} {round.Seed}\n");
    }
}
