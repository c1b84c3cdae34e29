/*
 * Queues raw input as it arrives and later turns it, one item at a time, into the GuiEvent that a
 * GUI pass answers. Consume fills the queue and tells the caller whether the GUI claims the input;
 * TakeNext sets Current from the oldest item, EndEvent clears it, and AfterLayout refreshes the
 * hover once the controls have new places. Hit tests use the rectangles of the last layout.
 * Pressed lasts from press to release and decides what pointer moves mean in between.
 */
namespace Loftwick.Engine.Immediate;

/// <summary>Keeps the input that is meant for the GUI from the game, and turns it into events by hit-testing the last layout.</summary>
internal sealed class GuiInput(GuiPage page) : IInputInterceptor
{
    private const float WheelStep = 48;

    private readonly Queue<(InputEvent Input, bool Shift, bool Control)> _queued = [];
    private Vector2 _pointer = Vector2.NaN;
    /// <summary>
    /// Distance from the top left corner of the grabbed thumb or window to the pointer, in GUI
    /// units. Subtracting it while dragging keeps that spot under the pointer.
    /// </summary>
    private Vector2 _grip;
    private bool _dragsVertically;

    public TextEditor Editor { get; } = new();

    public GuiEvent Current { get; private set; }

    public bool HasEvents => _queued.Count > 0;

    public (GuiKind Kind, int Ordinal)? Hovered { get; private set; }

    public (GuiKind Kind, int Ordinal)? Pressed { get; private set; }

    public string Tooltip { get; private set; } = "";

    public bool Consume(in InputEvent input)
    {
        if (page.Controls.Count == 0)
            return false;

        // Queued even when the answer is false, so a press beside the GUI still takes the focus
        // from a text field. The modifiers are read now because they may have changed by the time
        // the queue is worked off.
        _queued.Enqueue((input, Input.IsShiftHeld, Input.IsControlHeld));
        var isTyping = input.Kind is InputEventKind.KeyDown or InputEventKind.Text;
        return isTyping ? Editor.Field >= 0 : Pressed is not null || At(input.Position) is not null;
    }

    /// <summary>Takes the next queued input; true if the page has to hear of it.</summary>
    public bool TakeNext()
    {
        var (input, shift, control) = _queued.Dequeue();
        if (input.Kind is InputEventKind.PointerMoved or InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.Wheel)
            _pointer = input.Position;

        Current = input.Kind switch
        {
            InputEventKind.PointerDown when input.Button == MouseButton.Left => Press(shift),
            InputEventKind.PointerUp when input.Button == MouseButton.Left => Release(),
            InputEventKind.PointerMoved => Drag(),
            InputEventKind.Wheel => Turn(input.Notches, shift),
            InputEventKind.KeyDown => new GuiEvent(null) { Key = input.Key, Shift = shift, Control = control },
            InputEventKind.Text => new GuiEvent(null) { Text = input.Text },
            InputEventKind.FocusLost => LetGo(),
            _ => default,
        };
        // A press in a text field is handled by the editor and leaves the default event, so it
        // returns false.
        return Current != default;
    }

    public void EndEvent() => Current = default;

    public void AfterLayout()
    {
        var hovered = At(_pointer);
        (Hovered, Tooltip) = (hovered?.Id, hovered?.Tooltip ?? "");
        // Fields are numbered from 0, so with two left a focus on number 2 points at nothing and
        // is dropped.
        if (Editor.Field >= page.CountOf(GuiKind.TextField))
            Editor.Focus(-1);
    }

    /// <summary>The topmost control at a point. Lines and areas are see-through.</summary>
    private GuiControl? At(Vector2 point, GuiKind? only = null)
    {
        // Parents are recorded before their children, so searching from the end reaches the
        // innermost control first.
        for (var i = page.Controls.Count - 1; i >= 0; i--)
        {
            var control = page.Controls[i];
            var isWanted = only is null ? control.Kind is not (GuiKind.Line or GuiKind.Area) : control.Kind == only;
            if (isWanted && control.VisibleRect.Contains(point))
                return control;
        }

        return null;
    }

    private GuiEvent Press(bool shift)
    {
        var hit = At(_pointer);
        if (hit?.Kind is not (GuiKind.Button or GuiKind.TextField))
            Editor.Focus(-1);

        if (hit is null)
            return default;

        var point = hit.ToGui(_pointer);
        if (hit.Kind == GuiKind.TextField)
            Editor.Press(hit, point, extend: shift);

        if (hit.IsInteractive || (hit.Kind == GuiKind.ScrollView && GrabBar(hit, point)))
        {
            Pressed = hit.Id;
            return Drag();
        }

        if (At(_pointer, GuiKind.Window) is { } window && window.Part.Contains(point - window.Rect.Min))
            (Pressed, _grip) = (window.Id, point - window.Rect.Min);

        return default;
    }

    /// <summary>
    /// A press on the thumb keeps its spot under the pointer; a press elsewhere on the track uses
    /// half the thumb's size, which brings the thumb's centre to the pointer.
    /// </summary>
    private bool GrabBar(GuiControl view, Vector2 point)
    {
        foreach (var vertical in (ReadOnlySpan<bool>)[true, false])
        {
            var bar = new ScrollBar(view, vertical);
            if (bar.IsShown && bar.Track.Contains(point))
            {
                (_dragsVertically, _grip) = (vertical, bar.Thumb.Contains(point) ? point - bar.Thumb.Min : bar.Thumb.Size / 2);
                return true;
            }
        }

        return false;
    }

    private GuiEvent Drag()
    {
        if (Pressed is not { } id || page.Find(id) is not { } held)
            return default;

        var point = held.ToGui(_pointer);
        switch (held.Kind)
        {
            case GuiKind.Slider:
                // The knob's centre stops half a knob short of either end. On a slider from 0 to
                // 114 with a knob of 14 it travels from 7 to 107, so a pointer at 57 gives 0.5.
                var travel = held.Rect.Inflate(-GuiSkin.KnobSize / 2);
                return new GuiEvent(id, new Vector2(Maths.InverseLerp(travel.X, travel.XMax, point.X), 0));
            case GuiKind.ScrollView:
                return new GuiEvent(id, new ScrollBar(held, _dragsVertically).OffsetWithThumbAt(point - _grip));
            case GuiKind.Window:
                return new GuiEvent(id, point - _grip);
            case GuiKind.TextField when Editor.Field == held.Ordinal:
                Editor.Press(held, point, extend: true);
                return default;
            default:
                return default;
        }
    }

    private GuiEvent Release()
    {
        var pressed = Pressed;
        Pressed = null;
        // A click counts only if the topmost control under the pointer is still the pressed one;
        // sliding off before the release cancels it.
        return pressed?.Kind is GuiKind.Button or GuiKind.Toggle && At(_pointer)?.Id == pressed ? new GuiEvent(pressed) : default;
    }

    private GuiEvent LetGo()
    {
        Pressed = null;
        return default;
    }

    private GuiEvent Turn(Vector2 notches, bool sideways)
    {
        if (At(_pointer, GuiKind.TextField) is { IsMultiLine: true } area && Editor.Field == area.Ordinal)
        {
            Editor.MoveLines(area, -(int)notches.Y, extend: false);
            return default;
        }

        if (At(_pointer, GuiKind.ScrollView) is not { } view)
            return default;

        // A vertical notch of -1 adds 48 to the offset. At 480 with a range of 500 that asks for
        // 528 and gets 500.
        var step = (sideways ? new Vector2(-notches.Y, 0) : new Vector2(notches.X, -notches.Y)) * WheelStep;
        return new GuiEvent(view.Id, Vector2.Clamp(view.Value + step, Vector2.Zero, view.ScrollRange));
    }
}
