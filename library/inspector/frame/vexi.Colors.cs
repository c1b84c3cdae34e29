/*
 * Tints the widgets drawn next by changing the two global Gui colours. The foreground colour has
 * one saved value, whereas background colours are kept on a stack, so SetBgColor calls can nest
 * and SetPreviousBgColor undoes the latest. The extension forms hand back their receiver, so a
 * colour can be set before a widget and restored behind it within one chain.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    private static readonly List<Color> _previousBgColors = [];
    private static bool _guiColorReplaced;
    private static Color _originalGuiColor;

    public static Color AttentionColor => new(1f, 0.7f, 0.7f);

    public static Color PreviousInspectedColor => new(0.3f, 0.7f, 0.3f);

    public static bool BgColorReplaced => _previousBgColors.Count > 0;

    public static void SetGUIColor(Color col)
    {
        // Saves only at the first call: white, then red, then blue still restores white, because
        // the second call finds the flag set.
        if (!_guiColorReplaced)
            _originalGuiColor = Gui.Color;

        (Gui.Color, _guiColorReplaced) = (col, true);
    }

    public static void RestoreGUIcolor()
    {
        if (_guiColorReplaced)
            Gui.Color = _originalGuiColor;

        _guiColorReplaced = false;
    }

    public static icon GUIColor(this icon icn, Color col)
    {
        SetGUIColor(col);
        return icn;
    }

    public static bool RestoreGUIColor(this bool val)
    {
        RestoreGUIcolor();
        return val;
    }

    /// <summary>Pushes a background colour.</summary>
    public static void SetBgColor(Color col)
    {
        _previousBgColors.Add(Gui.BackgroundColor);
        Gui.BackgroundColor = col;
    }

    public static icon BgColor(this icon icn, Color col)
    {
        SetBgColor(col);
        return icn;
    }

    /// <summary>Pops one background colour.</summary>
    public static void SetPreviousBgColor()
    {
        if (!BgColorReplaced)
            return;

        Gui.BackgroundColor = _previousBgColors[^1];
        _previousBgColors.RemoveAt(_previousBgColors.Count - 1);
    }

    public static bool SetPreviousBgColor(this bool val)
    {
        SetPreviousBgColor();
        return val;
    }

    /// <summary>Pops all background colours.</summary>
    public static void RestoreBGColor()
    {
        // Popping in turn ends at the colour that was in force before the first push.
        while (BgColorReplaced)
            SetPreviousBgColor();
    }

    public static bool RestoreBGColor(this bool val)
    {
        RestoreBGColor();
        return val;
    }
}
