/*
 * Exposes the fill to the inspector, passing an edited value through FillAmount because only the
 * setter resizes the bar.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Screens;

public sealed partial class AdLoadingProgressBar : IVEXI
{
    public void Inspect()
    {
        if (vexi.edit01(ref _fillAmount).nl())
            FillAmount = _fillAmount;
    }
}
