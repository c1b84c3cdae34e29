/*
 * Measures how the cost of replaying an absence grows with its length. Run opens a job and sets
 * floors under both stats, then compares a month with a day in time, and a month with a minute in
 * bytes.
 */
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>The replay of an absence. A stat floor is the hard case, since the stats then never reach zero.</summary>
public sealed class OfflineBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var game = GameRig.Start();
        var player = game.Get<IPlayerService>();
        var jobs = game.Get<IJobsService>();
        var generator = game.Get<IMoneyGeneratorService>();

        // The first job costs no health.
        var job = jobs.GetJob("2");
        // The job's requirements are met exactly before it is opened.
        player.Knowledge.Value = job.RequiresKnowledge;
        player.Respect.Value = job.RequiresRespect;
        jobs.OpenJob(job.ID);
        player.HealthStat.MinFraction = 0.2f;
        player.HappinessStat.MinFraction = 0.2f;

        var day = Replay(TimeSpan.FromDays(1));
        var month = Replay(TimeSpan.FromDays(30));
        // Subtracting a one-minute replay removes the fixed cost of a call.
        var extraBytes = Measure.Bytes(month, 50) - Measure.Bytes(Replay(TimeSpan.FromMinutes(1)), 50);
        var paidCycles = generator.PassiveIncomeCapMinutes * 60 / generator.IncomeIntervalSeconds;
        // Floor drops less than a byte per cycle: 500 extra bytes over 720 cycles count as 0.
        return
        [
            new Figure("offline_month_ratio", Measure.Seconds(month) / Measure.Seconds(day), AtMost: 2),
            new Figure("offline_cycle_bytes", Math.Max(0, Math.Floor(extraBytes / paidCycles)), AtMost: 0),
        ];

        Action Replay(TimeSpan absence) => () =>
        {
            generator.CalculateOfflineIncome(player.HealthStat.Value, player.HappinessStat.Value, absence.TotalSeconds, Time.UtcNow.Ticks);
            // Cleared each time, or the log would grow over the repeated calls.
            game.Host.Logs.Clear();
        };
    }
}
