/*
 * Draws the bar's debug page, whose rows write through the bar's properties and whose buttons
 * start the fill animation. Until a live image is assigned, it offers only ways to pick one.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class ProgressBarMaterialController : IVEXI
{
    private static readonly int[] TestPercentages = [10, 50, 75, 100];

    public void Inspect()
    {
        if (!image.IsAlive())
        {
            var assigned = image;
            if ("Image".edit(ref assigned) && assigned.IsAlive())
                image = assigned;

            if ("Find Component".Click().nl() && Node.Get<Image>() is { } found)
                image = found;

            // The rows below read the Material, which is copied from the image's, so they cannot
            // run without an image.
            return;
        }

        var (fill, thickness, segments) = (FillAmount, Thickness, SegmentsCount);
        if ("Fill Amount".edit01(ref fill).nl())
            FillAmount = fill;

        if ("Thickness".edit(ref thickness, 0.01f, 0.99f).nl())
            Thickness = thickness;

        "Segments".toggleIcon(Segmented, isOn => Segmented = isOn).nl();
        if (Segmented && "Segments".edit(60, ref segments).nl())
            SegmentsCount = segments;

        "Test Animations:".nl(VEXI_Styles.ListLabel);
        foreach (var percentage in TestPercentages)
        {
            // Dividing by a float keeps the fraction: 75 gives 0.75, where whole numbers would
            // give 0.
            if ($"{percentage}%".Click())
                DOFillAmount(percentage / 100f, duration: 1);
        }

        vexi.nl();
    }
}
