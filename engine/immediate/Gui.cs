using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>
/// The immediate-mode toolkit. Components call it from their GUI hook, which runs once for each input event and then once more for the
/// picture. Each call records a control and reports what this pass's event did to it. A page may change shape at any point
/// of a pass. Its units are those of the logical screen divided by <see cref="Scale"/>, y down.
/// </summary>
public static partial class Gui
{
    private static GuiPage _page = new();
    private static GuiInput _input = new(_page);
    private static string? _nextName;
    private static bool _isAttached;

    static Gui() => RunState.OnReset(() =>
    {
        _page = new GuiPage();
        _input = new GuiInput(_page);
        _isAttached = false;
        ResetPassState();
    });

    /// <summary>Multiplies the colour of texts and pictures.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour of faces; a clear one hides them.</summary>
    public static Color BackgroundColor { get; set; } = Color.White;

    /// <summary>Magnifies the areas and windows begun from now on, pointer included.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Whether a value was changed or a button pressed in this pass.</summary>
    public static bool Changed { get; set; }

    /// <summary>The key whose press this pass is for.</summary>
    public static Key KeyDown => _input.Current.Key;

    /// <summary>The tooltip of the control under the pointer.</summary>
    public static string Tooltip => _input.Tooltip;

    /// <summary>The controls of the last pass, in drawing order.</summary>
    public static IReadOnlyList<GuiControl> Controls => _page.Controls;

    /// <summary>The number of the text field that has the keyboard, or -1.</summary>
    public static int FocusedField => _input.Editor.Field;

    /// <summary>The number that the next text field of this pass will have.</summary>
    public static int NextField => _page.CountOf(GuiKind.TextField);

    /// <summary>The name of the focused field. Setting a name that no field bears clears the focus.</summary>
    public static string FocusedName
    {
        get => _page.NameOfField(FocusedField) ?? "";
        set => _input.Editor.Focus(_page.FieldNamed(value));
    }

    public static void NameNextControl(string name) => _nextName = name;

    internal static void RunPasses()
    {
        while (_input.HasEvents)
        {
            if (!_input.TakeNext())
                continue;

            RunPass();

            // The event may have changed the page, and the next one must hit what is there now.
            _input.EndEvent();
            if (_input.HasEvents)
                RunPass();
        }

        RunPass();
        if (!_isAttached && _page.Controls.Count > 0)
            Attach();
    }

    private static void Attach()
    {
        _isAttached = true;
        Input.Interceptor = _input;
        Screen.Overlay += new GuiPainter(_page, _input).Paint;
    }

    private static void RunPass()
    {
        _page.BeginPass();
        ComponentLoop.Run(FrameHooks.OnGui);
        _page.EndPass();
        _input.AfterLayout();
        ResetPassState();
    }

    private static void ResetPassState() =>
        (Color, BackgroundColor, Scale, Changed, _nextName) = (Color.White, Color.White, 1f, false, null);

    private static GuiControl Add(GuiKind kind, GuiContent content = default, GuiStyle? style = null, GuiOptions options = default)
    {
        var control = _page.Add(kind, content, style ?? GuiSkin.Plain, options);
        if (control.IsInteractive)
            (control.Name, _nextName) = (_nextName, null);

        return control;
    }

    /// <summary>Whether this pass's event is for the control; if so, marks the change.</summary>
    private static bool IsOperated(GuiControl control)
    {
        var isOperated = _input.Current.IsFor(control);
        Changed |= isOperated;
        return isOperated;
    }
}
