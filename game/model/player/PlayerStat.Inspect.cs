/*
 * Debug panel for one stat; opening the cohort hides the rest of it.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class PlayerStat : IVEXI
{
    private int _inspectedStuff = -1;

    public void Inspect()
    {
        CohortType.ToString().nl(VEXI_Styles.ListLabel);
        "Cohort".enter_Inspect(_cohort, ref _inspectedStuff, 0).nl();
        if (_inspectedStuff != -1)
            return;

        ValueProperty.Inspect("Value").nl();
        "Min: {0} Max: {1}".F(MinValue, GetMaxValue()).nl();

        // The edit goes back through the setter, which clamps it, announces a gain and marks the
        // player as changed.
        var fraction = Fraction;
        if (vexi.edit01(ref fraction).nl())
            Fraction = fraction;

        // Raising the floor here can lift the value too.
        var minFraction = MinFraction;
        if ("Min".edit01(60, ref minFraction).nl())
            MinFraction = minFraction;
    }
}
