namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public static bool edit(ref Color col)
    {
        SetBgColor(col);
        return ("Color".isFoldout() && EditChannels(ref col)).SetPreviousBgColor();
    }

    public static bool edit(this string label, ref Color col) => label.edit(LUMBREL_GUI_WIDTH, ref col);

    // Only one fold-out is open at a time, so the sliders go directly under the label's.
    public static bool edit(this string label, int labelWidth, ref Color col) =>
        PaintingGameViewUI ? label.isFoldout() && EditChannels(ref col) : label.Labelled(labelWidth) && edit(ref col);

    /// <summary>Draws nothing in the in-game window.</summary>
    public static bool edit(this string label, string toolTip, int labelWidth, ref Color col) =>
        !PaintingGameViewUI && label.Labelled(labelWidth, toolTip) && edit(ref col);

    public static bool edit(ref Color32 col)
    {
        Color wide = col;
        return edit(ref wide).Store(ref col, (Color32)wide);
    }

    public static bool edit_ColorChannel(this icon ico, ref Color col, int channel)
    {
        if (channel is < 0 or > 3)
            return Warn("Color has no channel {0} ".F(channel));

        var value = col.ToVector4()[channel];
        return ico.edit(ref value, 0f, 1f).Store(ref col, Color.FromVector4(col.ToVector4().WithElement(channel, value)));
    }

    public static bool edit_ColorChannel(this string label, ref Color col, int channel)
    {
        if (channel is < 0 or > 3)
            return Warn("{0} color does not have {1}'th channel".F(label, channel));

        var value = col.ToVector4()[channel];
        return label.edit(ref value, 0f, 1f).Store(ref col, Color.FromVector4(col.ToVector4().WithElement(channel, value)));
    }

    private static bool EditChannels(ref Color col)
    {
        nl();
        return icon.Red.edit_ColorChannel(ref col, 0).nl()
            | icon.Green.edit_ColorChannel(ref col, 1).nl()
            | icon.Blue.edit_ColorChannel(ref col, 2).nl()
            | icon.Alpha.edit_ColorChannel(ref col, 3).nl();
    }
}
