namespace Loftwick.Library.Inspector;

// The few helpers that let an overload be one forwarding expression.
public static partial class vexi
{
    /// <summary>
    /// Writes the label and gives true, to be joined to the widget with <c>&amp;&amp;</c>. Widgets that take a possibly null text are
    /// joined with <c>&amp;</c>, which shows the compiler that they always run.
    /// </summary>
    private static bool Labelled(this string? label, int width = LUMBREL_GUI_WIDTH, string? toolTip = null)
    {
        label.write(toolTip ?? label, width);
        return true;
    }

    /// <summary>Writes a label in place of an editor, and reports no change.</summary>
    private static bool LabelOnly(string? label, int? width = null, string? tip = null)
    {
        label.write(tip ?? label, width ?? label.ApproximateLength());
        return false;
    }

    /// <summary>Writes a warning in place of an editor, and reports no change.</summary>
    private static bool Warn(string text)
    {
        text.writeWarning();
        return false;
    }

    /// <summary>
    /// Writes an edited copy back if its widget reported a change, and passes the report on. The copy is read after the widget has run.
    /// </summary>
    private static bool Store<T>(this bool changed, ref T target, T edited)
    {
        if (changed)
            target = edited;

        return changed;
    }

    private static bool Flip(this bool isPressed, ref bool val) => isPressed.Store(ref val, !val);

    /// <summary>Like <see cref="Store"/>, for a value that is not written through a reference.</summary>
    private static bool Then(this bool isPressed, Action action)
    {
        if (isPressed)
            action();

        return isPressed;
    }
}
