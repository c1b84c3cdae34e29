/*
 * Draws sliders for float, double, int and uint values, with or without a label. The overloads
 * fill in widths and tooltips and lead to the float slider, which puts Gui.Slider between _START
 * and _END to learn whether it was moved; only a double range too wide for float has a slider call
 * of its own. Whole numbers and doubles are edited through float copies and written back only on a
 * change, so an untouched value keeps its precision.
 */
using System.Globalization;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    private const int SliderLabelWidth = 90;

    public static bool edit(ref float val, float min, float max)
    {
        _START();
        val = Gui.Slider(val, min, max, GuiMaxWidthOption);
        return _END();
    }

    public static bool edit(ref int val, int minInclusive, int maxInclusive) => SlideWhole(ref val, minInclusive, maxInclusive);

    public static bool edit(ref uint val, uint min, uint max) => SlideWhole(ref val, min, max);

    /// <summary>
    /// A single-precision slider while the numbers fit one. Beyond, it works on the value's fraction of the range, in quarters,
    /// so that even the widest range stays finite.
    /// </summary>
    public static bool edit(ref double val, double min, double max)
    {
        if (Math.Max(Math.Abs(val), Math.Max(Math.Abs(min), Math.Abs(max))) < float.MaxValue)
        {
            var single = (float)val;
            // Without a move the double is left alone; a round trip through float would turn 0.1
            // into about 0.10000000149.
            return edit(ref single, (float)min, (float)max).Store(ref val, single);
        }

        // For 0 to 4E38 and a value of 1E38, start is 0, span 1E38 and the fraction 0.25; moved to
        // 0.5, it stores 0.5E38 * 4 = 2E38. From -1.7E308 to 1.7E308, a plain max - min would
        // overflow to infinity.
        var (start, span) = (min / 4, max / 4 - min / 4);
        var fraction = (float)((val / 4 - start) / span);
        _START();
        fraction = Gui.Slider(fraction, 0f, 1f, default);
        return _END().Store(ref val, (start + span * fraction) * 4);
    }

    /// <summary>A slider over the value's square root, which the bounds apply to.</summary>
    public static bool editPOW(ref float val, float min, float max)
    {
        // Bounds of 0 to 10 reach values from 0 to 100: 25 is shown as 5, and a move to 7 stores
        // 49. The value must not be negative, as its root would be NaN.
        var root = MathF.Sqrt(val);
        return edit(ref root, min, max).Store(ref val, root * root);
    }

    public static bool edit(this icon ico, ref float val, float min, float max)
    {
        ico.draw();
        return edit(ref val, min, max);
    }

    public static bool edit01(ref float val) => edit(ref val, 0f, 1f);

    public static bool edit01(this string label, ref float val) => label.edit01(label.ApproximateLength(), ref val);

    public static bool edit01(this string label, int labelWidth, ref float val) => label.edit(labelWidth, ref val, 0f, 1f);

    /// <summary>
    /// The width follows the label's length here, while the whole-number overloads start from the
    /// fixed SliderLabelWidth.
    /// </summary>
    public static bool edit(this string label, ref float val, float min, float max) =>
        label.edit(label.Length * letterSizeInPixels, ref val, min, max);

    public static bool edit(this string label, int labelWidth, ref float val, float min, float max) =>
        label.edit(label, labelWidth, ref val, min, max);

    /// <summary>
    /// The &amp;&amp; only puts the label before the slider; it never skips the slider.
    /// </summary>
    public static bool edit(this string label, string toolTip, int labelWidth, ref float val, float min, float max) =>
        label.sliderText(val, toolTip, labelWidth) && edit(ref val, min, max);

    public static bool edit(this string label, ref int val, int min, int max) => label.edit(SliderLabelWidth, ref val, min, max);

    public static bool edit(this string label, int labelWidth, ref int val, int min, int max) =>
        label.edit(label, labelWidth, ref val, min, max);

    public static bool edit(this string label, string toolTip, int labelWidth, ref int val, int min, int max) =>
        label.sliderText(val, toolTip, labelWidth) && edit(ref val, min, max);

    public static bool edit(this string label, ref uint val, uint min, uint max) => label.edit(SliderLabelWidth, ref val, min, max);

    public static bool edit(this string label, int labelWidth, ref uint val, uint min, uint max) =>
        label.edit(label, labelWidth, ref val, min, max);

    public static bool edit(this string label, string toolTip, int labelWidth, ref uint val, uint min, uint max) =>
        label.sliderText(val, toolTip, labelWidth) && edit(ref val, min, max);

    public static bool edit(this string label, int labelWidth, ref double val, double min, double max) =>
        label.sliderText(val, label, labelWidth) && edit(ref val, min, max);

    /// <summary>The window's sliders show no number, so their label does. Always true.</summary>
    private static bool sliderText<T>(this string label, T value, string tip, int width) where T : IFormattable
    {
        // A float gets three decimals, so 0.5 reads 0.500; other types use their default format.
        // The invariant culture keeps the decimal point the same under any system language.
        var number = value.ToString(value is float ? "F3" : null, CultureInfo.InvariantCulture);
        // In the game view the tip is not used: the tooltip there is the label together with its
        // number.
        return PaintingGameViewUI ? "{0} [{1}]".F(label, number).Labelled(width) : label.Labelled(width, tip);
    }

    // Written only when moved: a float cannot carry every whole number there and back.
    private static bool SlideWhole<T>(ref T val, T min, T max) where T : IBinaryInteger<T>
    {
        var position = float.CreateSaturating(val);
        var changed = edit(ref position, float.CreateSaturating(min), float.CreateSaturating(max));
        // The fraction is cut off, so 7.9 stores 7. Saturating matters at the ends: the uint
        // 4294967295 becomes 4294967296 as a float, and is brought back to 4294967295.
        return changed.Store(ref val, T.CreateSaturating(position));
    }
}
