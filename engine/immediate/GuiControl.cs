using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>One control as the last pass recorded it. The next pass reuses the object, so do not keep it.</summary>
public sealed class GuiControl
{
    internal GuiControl()
    {
    }

    public GuiKind Kind { get; private set; }

    public int Ordinal { get; private set; }

    public GuiContent Content { get; internal set; }

    public string Text => Content.Text ?? "";

    public string Tooltip => Content.Tooltip ?? "";

    /// <summary>The place on the logical screen, y up.</summary>
    public Rect ScreenRect => new(Rect.X * Scale, Screen.Height - Rect.YMax * Scale, Rect.Width * Scale, Rect.Height * Scale);

    /// <summary>The part of <see cref="ScreenRect"/> that no scroll view hides.</summary>
    public Rect VisibleRect => Parent is null ? ScreenRect : ScreenRect.Intersect(Parent.Viewport);

    internal GuiControl? Parent { get; private set; }

    internal List<GuiControl> Children { get; } = [];

    internal TextLayout Layout { get; } = new();

    internal GuiStyle Style { get; private set; } = GuiSkin.Plain;

    internal GuiOptions Options { get; private set; }

    internal Color Tint { get; private set; }

    internal Color BackgroundTint { get; private set; }

    internal float Scale { get; private set; }

    /// <summary>In the GUI's own units, y down.</summary>
    internal Rect Rect { get; set; }

    internal string? Name { get; set; }

    /// <summary>A toggle's state, a slider's fraction, or a scroll view's offset.</summary>
    internal Vector2 Value { get; set; }

    internal Vector2 ScrollRange { get; set; }

    /// <summary>A window's drag strip, or the part of its texture that a picture shows.</summary>
    internal Rect Part { get; set; }

    internal bool IsMultiLine { get; set; }

    internal bool IsInteractive => Kind is GuiKind.Button or GuiKind.Toggle or GuiKind.TextField or GuiKind.Slider;

    internal (GuiKind Kind, int Ordinal) Id => (Kind, Ordinal);

    internal Rect ContentRect => Style.Padding.Shrink(Rect);

    private Rect Viewport => Kind == GuiKind.ScrollView ? VisibleRect : Parent?.Viewport ?? Screen.Rect;

    internal Vector2 ToGui(Vector2 screenPoint) => new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) / Scale;

    internal void Begin(GuiKind kind, int ordinal, GuiControl? parent, GuiContent content, GuiStyle style, GuiOptions options)
    {
        (Kind, Ordinal, Parent, Content, Style, Options) = (kind, ordinal, parent, content, style, options);
        (Tint, BackgroundTint, Scale) = (Gui.Color, Gui.BackgroundColor, parent?.Scale ?? Gui.Scale);
        (Rect, Name, Value, ScrollRange, Part, IsMultiLine) = (default, null, default, default, default, false);
        Children.Clear();
        parent?.Children.Add(this);
    }
}
