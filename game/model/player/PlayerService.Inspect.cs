/*
 * Debug panel for the character: it resets or opens the two stats and, while neither is open,
 * lists the live rates and what feeds them.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class PlayerService : IVEXI
{
    /// <summary>
    /// -1 while neither stat is open, otherwise 0 for health and 1 for happiness.
    /// </summary>
    private int _inspectedStuff = -1;

    public void Inspect()
    {
        var changes = vexi.ChangeTrackStart();
        if ("Reset stats".Click().nl())
        {
            // The setter clamps, so a stat with a floor lands on that floor.
            HealthStat.Value = 0;
            HappinessStat.Value = 0;
        }

        "Health".enter_Inspect(HealthStat, ref _inspectedStuff, 0).nl();
        "Happiness".enter_Inspect(HappinessStat, ref _inspectedStuff, 1).nl();

        if (_inspectedStuff == -1)
        {
            "Health Rate in ticks: {0}".F(HealthRate()).nl();
            "Happiness Rate in ticks: {0}".F(HappinessRate(LevelOfRespect)).nl();
            "Health Boost: {0}".F(_boosterService.BoostValue(BoosterType.Health)).nl();
            "Happiness Boost: {0}".F(_boosterService.BoostValue(BoosterType.Happiness)).nl();
            "Jobs Health Rate: {0}".F(JobHealthRate).nl();
        }

        // The single | draws both buttons even when the first is clicked; || would skip the second
        // in that frame.
        var isRefreshed = icon.Refresh.Click() | $"Version {Version.Value}".Click().nl();
        if (isRefreshed || changes.Changed)
            SetDirty();
    }
}
