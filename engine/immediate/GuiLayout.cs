/*
 * Gives the recorded controls their rectangles in GUI units, y down. Arrange starts from an area
 * or a window, Stack puts the children under one another, and PlaceLine lays out one row; a
 * control outside a line is a row of its own. Widths are settled before heights because wrapped
 * text grows taller as it gets narrower. Scroll views stack their content unscrolled first and
 * then shift it. Measuring leaves the text in the control's Layout, which the painter draws.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>Places the recorded controls: groups stack their children, and a line shares its width among them.</summary>
internal static class GuiLayout
{
    private const float NarrowestText = 28;
    private const float SliderHeight = 22;
    private const float DefaultPictureSize = 26;

    // A label given less than this is a column of a form and keeps its width, so the fields beside it line up.
    private const float WidestColumn = 200;

    public static void Arrange(GuiControl root)
    {
        var isWindow = root.Kind == GuiKind.Window;
        // A window of 200 by 100 keeps 192 by 70 for its children, starting 26 below its top edge.
        var inside = isWindow ? new GuiOffset(4, 4, (int)GuiSkin.TitleHeight + 2, 4).Shrink(root.Rect) : root.Rect;
        Stack(root, inside);
    }

    /// <summary>Returns the size that the children take up.</summary>
    private static Vector2 Stack(GuiControl group, Rect room)
    {
        var used = Vector2.Zero;
        foreach (var child in group.Children)
        {
            var rest = new Rect(room.X, room.Y + used.Y, room.Width, room.Height - used.Y);
            var size = child.Kind switch
            {
                GuiKind.ScrollView => PlaceScrollView(child, rest),
                GuiKind.Line => PlaceLine(child.Children, rest),
                _ => PlaceLine([child], rest),
            };
            used = new Vector2(Math.Max(used.X, size.X), used.Y + size.Y);
        }

        return used;
    }

    private static Vector2 PlaceScrollView(GuiControl view, Rect room)
    {
        view.Rect = new Rect(room.Min, Vector2.Min(new Vector2(view.Options.Width, view.Options.Height), room.Size));
        // Room for the vertical bar is set aside even when the bar is not shown, so the content
        // does not rewrap when it appears.
        var inside = view.Rect with { Width = view.Rect.Width - GuiSkin.BarThickness - 2 };
        // The range is known only once the children are stacked: 500 of content in a view 300 high
        // gives 200. Only then can the offset be clamped and the children moved by it.
        view.ScrollRange = Vector2.Max(Vector2.Round(Stack(view, inside) - inside.Size), Vector2.Zero);
        view.Value = Vector2.Clamp(view.Value, Vector2.Zero, view.ScrollRange);
        Shift(view, -view.Value);
        return view.Rect.Size;
    }

    private static void Shift(GuiControl group, Vector2 distance)
    {
        foreach (var child in group.Children)
        {
            child.Rect = new Rect(child.Rect.Min + distance, child.Rect.Size);
            Shift(child, distance);
        }
    }

    private static Vector2 PlaceLine(List<GuiControl> controls, Rect room)
    {
        var widths = controls.ConvertAll(control => WidthRange(control, room.Width));
        var cap = FindCap(widths, room.Width - controls.Sum(control => control.Style.Margin.Horizontal));

        float x = room.X, height = 0;
        for (var i = 0; i < controls.Count; i++)
        {
            var (control, margin) = (controls[i], controls[i].Style.Margin);
            var width = Math.Clamp(cap, widths[i].Least, widths[i].Most);
            control.Rect = new Rect(x + margin.Left, 0, width, HeightAt(control, width));
            x += width + margin.Horizontal;

            // A negative margin tightens a line but never lets the next one cover it.
            height = Math.Max(height, control.Rect.Height + Math.Max(margin.Vertical, 0));
        }

        // Centring waits for the tallest control. With vertical margins of 4, controls 30 and 20
        // high make a line of 34, and the lower one starts 7 down.
        foreach (var control in controls)
            control.Rect = control.Rect with { Y = room.Y + (height - control.Rect.Height) / 2 };

        return new Vector2(x - room.X, height);
    }

    /// <summary>The width to which the widest controls must give way for the line to fit.</summary>
    private static float FindCap(List<(float Least, float Most)> widths, float room)
    {
        float low = 0, high = Math.Max(room, 0);
        if (Total(high) <= room)
            return high;

        // Halves the range until it is within a quarter unit and returns the lower end, which
        // still fits. Widths of at most 50, 100 and 200 in a room of 250 end just below 100, so
        // the 200 gives way. If even the least widths are too much, low stays 0, the controls get
        // their least widths and the line overruns the room.
        while (high - low > 0.25f)
        {
            var middle = (low + high) / 2;
            (low, high) = Total(middle) > room ? (low, middle) : (middle, high);
        }

        return low;

        float Total(float cap) => widths.Sum(width => Math.Clamp(cap, width.Least, width.Most));
    }

    /// <summary>
    /// Least must not exceed Most, because Math.Clamp throws when its bounds are crossed.
    /// </summary>
    private static (float Least, float Most) WidthRange(GuiControl control, float room)
    {
        var (options, style) = (control.Options, control.Style);
        if (options.Width > 0)
            return (options.Width, options.Width);

        var limit = options.MaxWidth > 0 ? options.MaxWidth : Math.Max(room, NarrowestText);
        if (control.Content.Picture is not null)
            return options.MaxWidth > 0 ? (limit, limit) : (DefaultPictureSize, DefaultPictureSize);

        if (options.ExpandWidth)
            return (Math.Min(limit, NarrowestText), limit);

        // Callers estimate widths from letter counts, so a limit gives way to padding and never splits a word.
        control.Layout.Set(control.Text, style.TextStyle);
        var natural = MathF.Ceiling(control.Layout.Size.X) + style.Padding.Horizontal;
        // With a limit of 60 and a padding of 14, long text gets 74, or 94 if its longest word is
        // 80 wide.
        var most = Math.Min(natural, Math.Max(limit + style.Padding.Horizontal, LongestWord(control)));
        // A short label limited to 120 still takes all 120, while one limited to 300 and aligned
        // left takes only its text's width.
        var fills = control.Kind == GuiKind.Label && (limit < WidestColumn || style.Alignment == TextAlignment.Center);
        most = fills ? Math.Max(most, limit) : most;
        return (Math.Min(most, NarrowestText), most);
    }

    private static float LongestWord(GuiControl control)
    {
        // Relies on the unwrapped layout that WidthRange has just set; a word's width is the
        // difference between the positions of its two ends.
        var text = control.Text.AsSpan();
        var longest = 0f;
        foreach (var word in text.SplitAny(' ', '\n'))
            longest = Math.Max(longest, control.Layout.WidthOf(word.End.Value) - control.Layout.WidthOf(word.Start.Value));

        return MathF.Ceiling(longest) + control.Style.Padding.Horizontal;
    }

    private static float HeightAt(GuiControl control, float width)
    {
        var (options, style) = (control.Options, control.Style);
        var lineHeight = style.TextStyle.Size * TextLayout.LineHeight;
        if (options.Height > 0 || style.FixedHeight > 0)
            return Math.Max(options.Height, style.FixedHeight);

        if (control.Content.Picture is not null || control.IsMultiLine)
            return options.MaxHeight > 0 ? options.MaxHeight : DefaultPictureSize;

        if (control.Kind is GuiKind.Slider or GuiKind.TextField)
            return control.Kind == GuiKind.Slider ? SliderHeight : lineHeight + style.Padding.Vertical;

        control.Layout.Set(control.Text, style.TextStyle, style.WordWrap ? width - style.Padding.Horizontal : float.PositiveInfinity);
        // An empty text still gets the height of one line, so its row does not collapse.
        var height = Math.Max(control.Layout.Size.Y, lineHeight) + style.Padding.Vertical;
        return options.MaxHeight > 0 ? Math.Min(height, options.MaxHeight) : height;
    }
}
