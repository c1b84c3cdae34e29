/*
 * Draws the controls of the last pass with a painter whose y runs up, while the GUI's runs down.
 * Paint sets up a transform for each root control, and Draw then walks down the tree, choosing a
 * method by kind. Rectangles stay in GUI units and go through Flip only when they are handed to
 * the painter. GuiInput supplies the hover, the press and the text editor, whose scroll, selection
 * and caret show in the focused field. The layout must have placed the controls beforehand.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>Draws the last pass above the scene.</summary>
internal sealed class GuiPainter(GuiPage page, GuiInput input)
{
    private const float PictureInset = 3;

    private readonly TextLayout _scratch = new();
    private Painter _painter = null!;

    public void Paint(Painter painter)
    {
        _painter = painter;
        foreach (var root in page.Controls)
        {
            // The list holds nested controls too; these are drawn through their parents.
            if (root.Parent is not null)
                continue;

            // After this the painter's y is the GUI's, negated.
            painter.Save();
            painter.Transform(Matrix3x2.CreateScale(root.Scale) * Matrix3x2.CreateTranslation(0, Screen.Height));
            Draw(root);
            painter.Restore();
        }
    }

    /// <summary>
    /// A rectangle from y 10 to 30 becomes one from -30 to -10. At scale 2 on a screen 600 high it
    /// lands at 540 to 580, which matches the control's ScreenRect.
    /// </summary>
    private static Rect Flip(Rect rect) => rect with { Y = -rect.YMax };

    private void Draw(GuiControl control)
    {
        // A line gets no size of its own from the layout, so testing it here would hide its
        // children.
        if (control.Kind is not (GuiKind.Line or GuiKind.Area) && control.VisibleRect.IsEmpty)
            return;

        switch (control.Kind)
        {
            case GuiKind.Backdrop:
                _painter.FillRect(Flip(control.Rect), GuiSkin.Backdrop.WithAlpha(0.97f));
                break;
            case GuiKind.Window:
                DrawWindow(control);
                break;
            case GuiKind.ScrollView:
                DrawScrollView(control);
                break;
            case GuiKind.Line or GuiKind.Area:
                DrawChildren(control);
                break;
            case GuiKind.Box:
                _painter.FillRect(Flip(control.Rect), control.Tint.WithAlpha(control.Tint.A * 0.3f));
                break;
            case GuiKind.Picture:
                DrawPicture(control);
                break;
            case GuiKind.Slider:
                DrawSlider(control);
                break;
            case GuiKind.TextField:
                DrawField(control);
                break;
            case GuiKind.Toggle:
                DrawCheckBox(control);
                DrawContent(control);
                break;
            case GuiKind.Label or GuiKind.Button:
                DrawFace(control);
                DrawContent(control);
                break;
        }
    }

    private void DrawChildren(GuiControl group)
    {
        foreach (var child in group.Children)
            Draw(child);
    }

    private void Fill(Rect rect, Color color) => _painter.FillRoundRect(Flip(rect), GuiSkin.CornerRadius, color);

    private void Outline(Rect rect, Color color) => _painter.StrokeRoundRect(Flip(rect), GuiSkin.CornerRadius, 1, color);

    private void DrawWindow(GuiControl window)
    {
        var title = window.Rect with { Height = GuiSkin.TitleHeight };
        Fill(window.Rect, GuiSkin.Backdrop);
        Fill(title, GuiSkin.Face);
        Outline(window.Rect, GuiSkin.Face);
        window.Layout.Set(window.Text, GuiSkin.Label.TextStyle with { Weight = FontWeight.Bold });
        _painter.DrawText(window.Layout, Flip(title), TextAlignment.Center, GuiSkin.Text);
        DrawChildren(window);
    }

    private void DrawScrollView(GuiControl view)
    {
        _painter.Save();
        _painter.Clip(Flip(view.Rect));
        DrawChildren(view);
        _painter.Restore();

        foreach (var bar in (ReadOnlySpan<ScrollBar>)[new(view, vertical: true), new(view, vertical: false)])
        {
            if (!bar.IsShown)
                continue;

            Fill(bar.Track, GuiSkin.Well);
            Fill(bar.Thumb, GuiSkin.Face);
        }
    }

    private void DrawFace(GuiControl control)
    {
        var overflow = control.Style.Overflow;
        // Shrinking by negative amounts grows the face: an overflow of 2 on the left and right
        // makes it 4 wider.
        var rect = new GuiOffset(-overflow.Left, -overflow.Right, -overflow.Top, -overflow.Bottom).Shrink(control.Rect);
        Fill(rect, control.Style.Background * control.BackgroundTint);
        // The dark press shade shows only while the pointer is over the pressed button, which is
        // also when a release counts as a click.
        if (control.Kind == GuiKind.Button && input.Hovered == control.Id)
            Fill(rect, input.Pressed == control.Id ? Color.Black.WithAlpha(0.25f) : Color.White.WithAlpha(0.1f));
    }

    private void DrawContent(GuiControl control)
    {
        if (control.Content.Picture is { } picture)
        {
            var room = control.Rect.Inflate(-PictureInset);
            // The smaller ratio keeps the picture whole and in proportion: 64 by 32 in a control
            // of 26 by 26 has 20 by 20 to fill and becomes 20 by 10.
            var size = new Vector2(picture.Width, picture.Height) * Math.Min(room.Width / picture.Width, room.Height / picture.Height);
            _painter.DrawTexture(picture, Flip(new Rect(room.Center - size / 2, size)), control.Tint);
            return;
        }

        var (style, box) = (control.Style, control.ContentRect);
        // The offset moves the text box only within the control. In one 100 wide with a padding of
        // 7 on each side, the box is 86 wide and can start at 14 at most, so an offset of 10 moves
        // it by 7. Max keeps the clamp's bounds in order when negative padding makes the box
        // larger than the control.
        var farthest = Vector2.Max(control.Rect.Min, control.Rect.Max - box.Size);
        var corner = Vector2.Clamp(box.Min + style.ContentOffset, control.Rect.Min, farthest);
        _painter.Save();
        if (style.Clip || !style.WordWrap)
            _painter.Clip(Flip(control.Rect));

        _painter.DrawText(control.Layout, Flip(new Rect(corner, box.Size)), style.Alignment, style.TextColor * control.Tint);
        _painter.Restore();
    }

    private void DrawPicture(GuiControl control)
    {
        // Part is in fractions of the texture and needs a size above zero. To fill 50 units with
        // the part from 0.25 to 0.75, the whole texture is drawn 100 wide, starting 25 to the
        // left, and the clip cuts off the rest.
        var whole = control.Rect.Size / control.Part.Size;
        _painter.Save();
        _painter.Clip(Flip(control.Rect));
        _painter.DrawTexture(control.Content.Picture!, new Rect(Flip(control.Rect).Min - control.Part.Min * whole, whole), control.Tint);
        _painter.Restore();
    }

    private void DrawCheckBox(GuiControl toggle)
    {
        var box = new Rect(toggle.Rect.X, toggle.Rect.Center.Y - 9, 18, 18);
        Fill(box, GuiSkin.Well);
        Outline(box, input.Hovered == toggle.Id ? GuiSkin.Accent : GuiSkin.Face);
        if (toggle.Value == Vector2.Zero)
            return;

        // These offsets are in the painter's axes, so a positive y points up.
        var knee = Flip(box).Center + new Vector2(-1.5f, -3.5f);
        _painter.DrawLine(knee + new Vector2(-3, 3), knee, 2.4f, GuiSkin.Accent);
        _painter.DrawLine(knee, knee + new Vector2(6, 7), 2.4f, GuiSkin.Accent);
    }

    private void DrawSlider(GuiControl slider)
    {
        var rail = new Rect(slider.Rect.X, slider.Rect.Center.Y - 2, slider.Rect.Width, 4);
        // Left edge of the knob, relative to the rail. At 0.5 on a rail of 114 it is 50, which
        // puts the knob's centre at 57, where GuiInput reads the same fraction back; both must use
        // the same KnobSize.
        var knobX = (rail.Width - GuiSkin.KnobSize) * slider.Value.X;
        Fill(rail, GuiSkin.Face);
        Fill(rail with { Width = knobX + GuiSkin.KnobSize / 2 }, GuiSkin.Accent);
        var knob = new Rect(rail.X + knobX, rail.Center.Y - GuiSkin.KnobSize / 2, GuiSkin.KnobSize, GuiSkin.KnobSize);
        _painter.FillEllipse(Flip(knob), GuiSkin.Text);
    }

    private void DrawField(GuiControl field)
    {
        var editor = input.Editor.Field == field.Ordinal ? input.Editor : null;
        var (lines, box) = (new FieldText(field), field.ContentRect);
        // Comes before Scroll is read below, so the text is drawn with the offset that this call
        // leaves.
        editor?.Reveal(lines, box.Size);
        Fill(field.Rect, GuiSkin.Well);
        Outline(field.Rect, editor is null ? GuiSkin.Face : GuiSkin.Accent);

        _painter.Save();
        _painter.Clip(Flip(box.Inflate(1)));
        var origin = box.Min - (editor?.Scroll ?? Vector2.Zero);
        var first = (int)((box.Y - origin.Y) / FieldText.LineHeight);
        for (var line = first; line < lines.Lines.Count && origin.Y + line * FieldText.LineHeight < box.YMax; line++)
        {
            var row = new Rect(origin.X, origin.Y + line * FieldText.LineHeight, box.Width, FieldText.LineHeight);
            if (editor is not null)
                DrawCaretAndSelection(editor, lines, line, row);

            _scratch.Set(lines.Shown(line), GuiSkin.Field.TextStyle);
            _painter.DrawText(_scratch, Flip(row), TextAlignment.Left, GuiSkin.Text * field.Tint);
        }

        _painter.Restore();
    }

    private void DrawCaretAndSelection(TextEditor editor, FieldText lines, int line, Rect row)
    {
        var (from, to) = (lines.X(line, editor.Selection.Start), lines.X(line, editor.Selection.End));
        _painter.FillRect(Flip(row with { X = row.X + from, Width = to - from }), GuiSkin.Accent.WithAlpha(0.35f));
        // The caret blinks: it shows at a RealTime of 3.5 and is hidden at 3.7.
        if (lines.LineOf(editor.Caret) == line && Time.RealTime % 1 < 0.6)
            _painter.FillRect(Flip(row with { X = row.X + lines.X(line, editor.Caret), Width = 1 }), GuiSkin.Text);
    }
}
