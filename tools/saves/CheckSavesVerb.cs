/*
 * Tries a run of seeds against one sound save and reports how the game coped. SampleSave makes the
 * save once, then for each seed SaveDamager harms a copy and SaveTrial plays from it, while this
 * loop tallies the outcomes. The damage depends only on the sample and the seed, so a seed named
 * in a fault line can be tried again by itself.
 */
namespace Loftwick.Tools;

/// <summary>Starts the game from damaged copies of a late-game save, and checks that each can be played and that none is lost.</summary>
public sealed class CheckSavesVerb : IVerb
{
    private const int DefaultCount = 1000;
    private const int ProgressEvery = 100;

    public string Name => "check-saves";

    public string Help => "[COUNT [FIRST_SEED]] | --sample FILE  plays from damaged saves, one for each seed; or writes the sound one";

    public bool Run(string[] args)
    {
        if (args is ["--sample", var file])
        {
            SafeFile.Write(file, SampleSave.Create().Bytes);
            return true;
        }

        // To repeat one trial, pass a count of 1 and its seed: "1 417" gives a range that holds
        // 417 alone.
        var (count, firstSeed) = args switch
        {
            [] => (DefaultCount, 1),
            [var howMany] => (Arguments.Whole(howMany), 1),
            [var howMany, var seed] => (Arguments.Whole(howMany), Arguments.Whole(seed)),
            _ => throw new UsageException($"Usage: {Name} {Help}"),
        };

        var sample = SampleSave.Create();
        var (faults, kept) = (0, 0);
        foreach (var (index, seed) in Enumerable.Range(firstSeed, count).Index())
        {
            var damaged = SaveDamager.Damage(sample, seed);
            var outcome = SaveTrial.Run(damaged.Bytes, sample.ClosedUtc);
            // A trial with a fault reports WasKept as false, so it adds to faults and never to
            // files_kept.
            kept += outcome.WasKept ? 1 : 0;
            if (outcome.Fault is not null)
            {
                faults++;
                Console.Error.WriteLine($"seed {seed}, {damaged.Description}: {outcome.Fault}");
            }

            if ((index + 1) % ProgressEvery == 0)
                Console.Error.WriteLine($"{index + 1} of {count}");
        }

        return Figure.ReportAll([new("damaged_saves", count), new("files_kept", kept), new("faults", faults, AtMost: 0)]);
    }
}
