namespace Loftwick.Game.Model;

/// <summary>The efficiency bands of one stat. Where bands overlap, the first in table order wins.</summary>
public sealed partial class Cohort(List<CohortPrototype> prototypes)
{
    private const float _tolerance = 0.1f;

    private readonly List<CohortPrototype> _prototypes = prototypes;

    public int Count => _prototypes.Count;

    public double GetEfficiencyFrom(double fraction)
    {
        var band = BandOf(fraction);
        if (band >= 0)
            return _prototypes[band].Efficiency;

        Log.Error($"This cohort does not contain the range definition for value {fraction}");
        return 0;
    }

    /// <summary>The upper bound of the next band (of the last band when already in it), or -1 outside every band.</summary>
    public float GetNextFractionFrom(double fraction)
    {
        CustomDebug.Log(DebugLogType.WelcomeBack, $"GetNextFraction from {fraction}");
        var band = BandOf(fraction);
        var next = band < 0 ? -1 : _prototypes[Math.Min(band + 1, Count - 1)].To;
        CustomDebug.Log(DebugLogType.WelcomeBack, $"NextFraction is {next}");
        return next;
    }

    private int BandOf(double fraction)
    {
        for (var i = 0; i < _prototypes.Count; i++)
        {
            var row = _prototypes[i];
            var reachesFrom = fraction > row.From || Math.Abs(fraction - row.From) < _tolerance;
            if (reachesFrom && fraction <= row.To)
                return i;
        }

        return -1;
    }
}
