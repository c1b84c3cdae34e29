using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class BoostCollection : IVEXI
{
    private int _inspectedBoost = -1;

    public void Inspect()
    {
        // A deleted booster must stop counting, and only the timed kinds are recomputed by the clock.
        if ("Dictionary".edit_Dictionary(_boosts, ref _inspectedBoost).nl())
            Recompute();
    }
}
