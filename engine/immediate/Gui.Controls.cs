using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

public static partial class Gui
{
    public static void Label(GuiContent content, GuiStyle? style = null, GuiOptions options = default) =>
        Add(GuiKind.Label, content, style ?? GuiSkin.Label, options);

    /// <summary>True when the pointer, pressed on the button, is released on it.</summary>
    public static bool Button(GuiContent content, GuiStyle? style = null, GuiOptions options = default) =>
        IsOperated(Add(GuiKind.Button, content, style ?? GuiSkin.Button, options));

    public static bool Toggle(bool value, GuiContent content = default, GuiOptions options = default)
    {
        var control = Add(GuiKind.Toggle, content, GuiSkin.Toggle, options);
        value ^= IsOperated(control);
        control.Value = value ? Vector2.One : Vector2.Zero;
        return value;
    }

    /// <summary>Returns the value as given, even outside the range, unless the user moves the knob.</summary>
    public static float Slider(float value, float min, float max, GuiOptions options = default)
    {
        var control = Add(GuiKind.Slider, default, GuiSkin.Label, options with { ExpandWidth = true });
        if (IsOperated(control))
            value = (float)double.Lerp(min, max, _input.Current.Value.X);

        control.Value = new Vector2(Maths.Clamp01((float)(((double)value - min) / ((double)max - min))), 0f);
        return value;
    }

    /// <summary>
    /// While it has the keyboard the field shows what was typed, not the text handed in, so that "-" or "1." can be typed into a number.
    /// It returns the typed text in the pass that changed it, and otherwise the text handed in.
    /// </summary>
    public static string TextField(string? text, GuiOptions options = default) => EditText(text ?? "", options, isMultiLine: false);

    /// <inheritdoc cref="TextField"/>
    public static string TextArea(string? text, GuiOptions options = default) => EditText(text ?? "", options, isMultiLine: true);

    /// <summary>A plain rectangle in the content colour.</summary>
    public static void Box(GuiStyle style, GuiOptions options = default) =>
        Add(GuiKind.Box, default, style, options with { ExpandWidth = true });

    public static void Space(float size) => Add(GuiKind.Space, options: new GuiOptions(Width: size, Height: size));

    /// <summary>Draws a texture, or the part of it given as fractions, in a rectangle reserved for it.</summary>
    public static void Picture(Texture texture, Vector2 size, Rect? part = null)
    {
        var options = new GuiOptions(Width: size.X, Height: size.Y);
        var control = Add(GuiKind.Picture, new GuiContent(null, Picture: texture), GuiSkin.Label, options);
        control.Part = part ?? new Rect(0, 0, 1, 1);
    }

    /// <summary>Darkens the whole screen and keeps the pointer from the game.</summary>
    public static void Backdrop() => Add(GuiKind.Backdrop).Rect = new Rect(Vector2.Zero, Screen.Size / Scale);

    public static void BeginHorizontal() => Add(GuiKind.Line);

    public static void EndHorizontal() => _page.Close(GuiKind.Line);

    public static void BeginArea(Rect rect) => Add(GuiKind.Area).Rect = rect;

    /// <summary>Like the other ends, this also closes whatever was left open inside.</summary>
    public static void EndArea() => _page.Close(GuiKind.Area);

    /// <summary>Returns the scroll position, as the wheel or a bar has moved it, or a page that got shorter has pulled it back.</summary>
    public static Vector2 BeginScrollView(Vector2 position, Vector2 size)
    {
        var control = Add(GuiKind.ScrollView, options: new GuiOptions(Width: size.X, Height: size.Y));
        control.Value = _page.ClampScroll(control.Ordinal, _input.Current.IsFor(control) ? _input.Current.Value : position);
        return control.Value;
    }

    public static void EndScrollView() => _page.Close(GuiKind.ScrollView);

    /// <summary>Draws a titled window and returns its rectangle, as the user has dragged it.</summary>
    public static Rect Window(int id, Rect rect, Action<int> drawContent, string title, GuiOptions options = default)
    {
        var control = Add(GuiKind.Window, title);
        var position = _input.Current.IsFor(control) ? _input.Current.Value : rect.Min;
        var width = options.MaxWidth > 0 ? Math.Min(rect.Width, options.MaxWidth) : rect.Width;
        control.Rect = new Rect(position, rect.Size with { X = width });
        drawContent(id);
        _page.Close(GuiKind.Window);
        return control.Rect;
    }

    /// <summary>Makes a part of the open window, in its own coordinates, the place where it is dragged.</summary>
    public static void DragWindow(Rect strip) => _page.Innermost(GuiKind.Window)?.Part = strip;

    private static string EditText(string text, GuiOptions options, bool isMultiLine)
    {
        var control = Add(GuiKind.TextField, text, GuiSkin.Field, options with { ExpandWidth = true });
        control.IsMultiLine = isMultiLine;
        var editor = _input.Editor;
        if (editor.Field != control.Ordinal)
            return text;

        var isEdited = editor.Update(text, _input.Current, isMultiLine);
        control.Content = editor.Text;
        Changed |= isEdited;
        return isEdited ? editor.Text : text;
    }
}
