/*
 * Draws buttons that preview the moods through SetAnimByFraction.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class HappinessHealthAnimation : IVEXI
{
    public void Inspect()
    {
        // The five values reach all four levels: 0.1 gives 4, 0.25 and 0.4 give 3, 0.55 gives 2,
        // 0.76 gives 1.
        FractionButton("0.1", 0.1f);
        FractionButton("0.25", 0.25f);
        FractionButton("0.40", 0.4f);
        vexi.nl();
        FractionButton("0.55", 0.55f);
        FractionButton("0.76", 0.76f);
        vexi.nl();
    }

    private void FractionButton(string label, float fraction)
    {
        if (label.Click())
            SetAnimByFraction(fraction);
    }
}
