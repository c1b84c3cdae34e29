/*
 * Caches up to four styles from one generator and picks among them by the current window and list
 * state. Inspect edits the cached style of the current situation in place, so the other three keep
 * their values.
 */
namespace Loftwick.Library.Inspector;

/// <summary>One style, built on first use for each situation: in the window or not, in a list or not.</summary>
public sealed class VexiGuiStyle(VexiGuiStyle.CreateGUI generator) : IVEXI
{
    private const int LargestOffset = 15;

    private GuiStyle? editorGui, lumbrel, editorGuiInList, lumbrelInList;
    private int _inspectedProperty = -1;

    public delegate GuiStyle CreateGUI();

    /// <summary>
    /// The generator runs while the situation is in force, so it may read InGameView and InList
    /// itself.
    /// </summary>
    public GuiStyle Current => (VEXI_Styles.InGameView, VEXI_Styles.InList) switch
    {
        (true, true) => lumbrelInList ??= generator(),
        (true, false) => lumbrel ??= generator(),
        (false, true) => editorGuiInList ??= generator(),
        (false, false) => editorGui ??= generator(),
    };

    public void Inspect()
    {
        var style = Current;
        var (alignment, fontSize, padding, margin) = (style.Alignment, style.FontSize, style.Padding, style.Margin);

        if ("Allignment".editEnum(90, ref alignment).nl())
            style.Alignment = alignment;

        if ("Font Size".edit(90, ref fontSize).nl())
            style.FontSize = fontSize;

        // The row ends behind the foldout's heading, and the values are drawn only while it is
        // open.
        if ("Padding".isFoldout(ref _inspectedProperty, 0).nl() && vexi.edit(ref padding, -LargestOffset, LargestOffset))
            style.Padding = padding;

        if ("Margins".isFoldout(ref _inspectedProperty, 1).nl() && vexi.edit(ref margin, -LargestOffset, LargestOffset))
            style.Margin = margin;
    }
}
