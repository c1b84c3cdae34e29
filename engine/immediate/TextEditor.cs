namespace Loftwick.Engine.Immediate;

/// <summary>The text, caret and selection of the one field that has the keyboard.</summary>
internal sealed class TextEditor
{
    private string? _handedIn;
    private bool _awaitsEcho;
    private int _anchor;

    // Where the press that selected everything landed; dragging away from there selects from it instead.
    private int _pressedAt = -1;
    private FieldText? _lines;

    public int Field { get; private set; } = -1;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public (int Start, int End) Selection => (Math.Min(_anchor, Caret), Math.Max(_anchor, Caret));

    /// <summary>How far the text is moved to keep the caret in view.</summary>
    public Vector2 Scroll { get; private set; }

    public void Focus(int field)
    {
        if (field != Field)
            (Field, _handedIn, _awaitsEcho, Scroll, _lines) = (field, null, false, default, null);
    }

    /// <summary>The first press selects the whole of a one-line field, so that typing replaces it; later ones place the caret.</summary>
    public void Press(GuiControl field, Vector2 point, bool extend)
    {
        var isFirst = Field != field.Ordinal;
        if (isFirst)
        {
            Focus(field.Ordinal);
            Load(field.Text);
        }

        var local = point - field.ContentRect.Min + Scroll;
        var position = new FieldText(field).PositionAt((int)MathF.Floor(local.Y / FieldText.LineHeight), local.X);
        if (isFirst && !field.IsMultiLine)
            _pressedAt = position;
        else if (!extend || position != _pressedAt)
            DragTo(position, extend && !isFirst);
    }

    public void MoveLines(GuiControl field, int count, bool extend)
    {
        _lines = new FieldText(field);
        MoveLines(count, extend);
    }

    /// <summary>Takes the owner's text and this pass's event; true if the user changed the text.</summary>
    public bool Update(string handedIn, in GuiEvent happening, bool isMultiLine)
    {
        // What comes back right after an edit is the owner's reading of that edit, not a change from elsewhere.
        if (handedIn != _handedIn && !_awaitsEcho)
            Load(handedIn);

        _handedIn = handedIn;
        var before = Text;
        if (happening.Text is { } typed)
            Insert(typed, isMultiLine);
        else if (happening.Control)
            Shortcut(happening.Key, isMultiLine);
        else
            Edit(happening.Key, happening.Shift, isMultiLine);

        return _awaitsEcho = Text != before;
    }

    /// <summary>Scrolls just enough to show the caret.</summary>
    public void Reveal(FieldText lines, Vector2 room)
    {
        _lines = lines;
        var line = lines.LineOf(Caret);
        var caret = new Vector2(lines.X(line, Caret), line * FieldText.LineHeight);
        Scroll = Vector2.Min(Vector2.Max(Scroll, caret + new Vector2(1, FieldText.LineHeight) - room), caret);
    }

    private void DragTo(int position, bool extend)
    {
        if (extend && _pressedAt >= 0)
            _anchor = _pressedAt;

        _pressedAt = -1;
        MoveTo(position, extend);
    }

    private void Load(string text) => (Text, _handedIn, _anchor, Caret, _pressedAt) = (text, text, 0, text.Length, -1);

    private void Shortcut(Key key, bool isMultiLine)
    {
        if (key == Key.A)
            (_anchor, Caret) = (0, Text.Length);

        if (key is Key.C or Key.X && _anchor != Caret)
            App.Clipboard = Text[Selection.Start..Selection.End];

        if (key is Key.X or Key.V)
            Insert(key == Key.V ? App.Clipboard : "", isMultiLine);
    }

    private void Edit(Key key, bool shift, bool isMultiLine)
    {
        var collapses = !shift && _anchor != Caret;
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                if (_anchor == Caret)
                    MoveTo(Caret + (key == Key.Delete ? 1 : -1), extend: true);

                Insert("", isMultiLine);
                break;
            case Key.Left:
                MoveTo(collapses ? Selection.Start : Caret - 1, shift);
                break;
            case Key.Right:
                MoveTo(collapses ? Selection.End : Caret + 1, shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Up or Key.Down when isMultiLine:
                MoveLines(key == Key.Up ? -1 : 1, shift);
                break;
            case Key.Enter or Key.KeypadEnter when isMultiLine:
                Insert("\n", isMultiLine);
                break;
            case Key.Escape:
                Focus(-1);
                break;
        }
    }

    private void MoveLines(int count, bool extend)
    {
        if (_lines is null)
            return;

        var line = _lines.LineOf(Caret);
        MoveTo(_lines.PositionAt(line + count, _lines.X(line, Caret)), extend);
    }

    private void MoveTo(int position, bool extend)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        _anchor = extend ? _anchor : Caret;
    }

    private void Insert(string text, bool isMultiLine)
    {
        var (start, end) = Selection;
        text = text.ReplaceLineEndings(isMultiLine ? "\n" : " ");
        Text = Text[..start] + text + Text[end..];
        MoveTo(start + text.Length, extend: false);
    }
}
