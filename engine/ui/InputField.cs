/*
 * Turns key, text and pointer events into edits of one string and keeps a label, a caret and a
 * selection mark in step with it. Input.Editing holds the field being edited: BeginEdit claims it
 * and EndEdit gives it up. Receive passes each event to Insert, Shortcut or Edit, whose text
 * changes go through Replace, which also refreshes the label and raises OnValueChanged.
 * OnLateUpdate then places the marks by the label's current layout.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>One line of editable text, shown by a label.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.53f;

    private string _text = "";
    private int _caret;
    private double _lastEdit;

    public Label? Label
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>A child of the label that is moved to the caret, and blinks, while the text is edited.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>A child of the label that is stretched behind the text while all of it is selected.</summary>
    public Graphic? Selection { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Given the text so far and a typed or pasted character, says whether to accept it.</summary>
    public Func<string, char, bool>? ValidateCharacter { get; set; }

    [field: Transient]
    public Signal<string> OnValueChanged { get; } = new();

    [field: Transient]
    public Signal<string> OnEndEdit { get; } = new();

    public bool IsEditing => Input.Editing == this;

    public bool IsAllSelected { get; private set; }

    /// <summary>
    /// Assigned text skips the character limit and the validation that Insert applies, but still
    /// raises OnValueChanged if it differs. The caret goes to the end.
    /// </summary>
    public string Text
    {
        get => _text;
        set => Replace(value, value.Length);
    }

    /// <summary>Starts editing with everything selected, so that typing replaces a suggested text.</summary>
    public void BeginEdit()
    {
        if (IsEditing)
            return;

        // The other field ends first, so its OnEndEdit is raised before this one takes over.
        Input.Editing?.EndEdit();
        Input.Editing = this;
        MoveCaret(_text.Length);
        // Set after MoveCaret, which clears it.
        IsAllSelected = true;
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        // The state is cleared before the signal, so a handler finds the field no longer editing
        // and may begin another edit.
        Input.Editing = null;
        IsAllSelected = false;
        OnEndEdit.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsEditing && Label is { } label)
        {
            var x = label.Node.ToLocal(pointer.Position).X;
            // Tries each gap between characters, both ends included, and takes the one nearest to
            // the pointer; on a tie the lower index wins.
            MoveCaret(Enumerable.Range(0, _text.Length + 1).MinBy(index => Math.Abs(PositionOf(label, index) - x)));
        }
        else if (IsInteractable)
        {
            BeginEdit();
        }
    }

    internal void Receive(in InputEvent input)
    {
        if (input.Kind == InputEventKind.Text)
            Insert(input.Text);
        else if (Input.IsControlHeld)
            Shortcut(input.Key);
        else
            Edit(input.Key);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnLateUpdate()
    {
        if (Label is not { } label)
            return;

        // Each caret move resets the time of the last edit, so the caret is lit for the first 0.53
        // seconds after it, then dark for as long.
        var blinkOn = (Time.RealTime - _lastEdit) % (BlinkSeconds * 2) < BlinkSeconds;
        Place(Caret, IsEditing && !IsAllSelected && blinkOn, label, _caret, _caret);
        Place(Selection, IsEditing && IsAllSelected && _text.Length > 0, label, 0, _text.Length);
    }

    private static float PositionOf(Label label, int index)
    {
        var box = label.Node.Rect;
        var spare = box.Width - label.Fitted.Size.X;
        // The remainder of the alignment picks none, half or all of the spare width: a text 80
        // wide in a box of 200 starts 0, 60 or 120 from the left edge.
        return box.X + spare * ((int)label.Alignment % 3) / 2 + label.Fitted.WidthOf(index);
    }

    private static void Place(Graphic? mark, bool shown, Label label, int from, int to)
    {
        const float Margin = 4;
        if (mark is null)
            return;

        mark.Enabled = shown;
        if (!shown)
            return;

        var (left, right) = (PositionOf(label, from), PositionOf(label, to));
        mark.Node.SizeDelta = new Vector2(right - left + Margin, label.FontSize * TextLayout.LineHeight);
        mark.Node.LocalPosition = new Vector3((left + right) / 2, label.Node.Rect.Center.Y, 0);
    }

    private void Shortcut(Key key)
    {
        if (key == Key.A)
            IsAllSelected = true;
        else if (key == Key.V)
            Insert(App.Clipboard);
        else if (key == Key.C && IsAllSelected)
            App.Clipboard = _text;
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when IsAllSelected:
                Replace("", 0);
                break;
            case Key.Backspace when _caret > 0:
                Replace(_text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < _text.Length:
                Replace(_text.Remove(_caret, 1), _caret);
                break;
            case Key.Left:
                MoveCaret(IsAllSelected ? 0 : _caret - 1);
                break;
            case Key.Right:
                MoveCaret(IsAllSelected ? _text.Length : _caret + 1);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Enter or Key.KeypadEnter or Key.Escape:
                EndEdit();
                break;
        }
    }

    private void Insert(string typed)
    {
        foreach (var character in typed)
        {
            // Read anew for each character, as the first one accepted replaces the selection: "xy"
            // typed over a selected "abc" gives "x", then "xy". The limit is then checked against
            // the empty text, so a full field can be overtyped.
            var (text, caret) = IsAllSelected ? ("", 0) : (_text, _caret);
            var full = CharacterLimit > 0 && text.Length >= CharacterLimit;
            if (!full && !char.IsControl(character) && !char.IsSurrogate(character) && ValidateCharacter?.Invoke(text, character) != false)
                Replace(text.Insert(caret, character.ToString()), caret + 1);
        }
    }

    private void Replace(string text, int caret)
    {
        var changed = text != _text;
        // Stored before MoveCaret, which clamps to the new length. The signal comes last, so
        // handlers find text, caret and label up to date.
        _text = text;
        MoveCaret(caret);
        Show();
        if (changed)
            OnValueChanged.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        _lastEdit = Time.RealTime;
        IsAllSelected = false;
    }

    private void Show()
    {
        Label?.RichText = false;
        Label?.Text = _text;
    }
}
