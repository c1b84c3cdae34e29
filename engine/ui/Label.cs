using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>Text in a box. It wraps if allowed, and shrinks as far as <see cref="MinFontSize"/> to fit.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    private const float Slack = 0.5f;
    private const float ShrinkStep = 0.96f;

    [Transient]
    private readonly TextLayout _layout = new();

    [Transient]
    private Vector2? _fittedTo;

    private string _text = "";
    private TextStyle _style = new(36);
    private float _minFontSize = float.PositiveInfinity;
    private bool _wrap;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public float FontSize
    {
        get => _style.Size;
        set => Change(ref _style, _style with { Size = value });
    }

    /// <summary>The smallest size that the text shrinks to. By default it does not shrink.</summary>
    public float MinFontSize
    {
        get => Math.Min(_minFontSize, FontSize);
        set => Change(ref _minFontSize, Math.Max(1, value));
    }

    public FontWeight Weight
    {
        get => _style.Weight;
        set => Change(ref _style, _style with { Weight = value });
    }

    public bool RichText
    {
        get => _style.RichText;
        set => Change(ref _style, _style with { RichText = value });
    }

    public bool Wrap
    {
        get => _wrap;
        set => Change(ref _wrap, value);
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The colour of a copy of the letters drawn beneath them, moved by <see cref="ShadowOffset"/>.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; }

    /// <summary>Thickens the shadow, which makes it an outline.</summary>
    public float ShadowSpread { get; set; }

    /// <summary>Even at its smallest the text leaves the box, or a word had to be split.</summary>
    public bool Overflows => !Fits(Fitted, Node.Size);

    /// <summary>The text as it is laid out in the box now.</summary>
    public TextLayout Fitted
    {
        get
        {
            var box = Node.Size;
            if (_fittedTo != box)
                Fit(box);

            return _layout;
        }
    }

    protected internal override float Reach => FontSize * 2;

    public bool HasGlyph(char character) => TextLayout.HasGlyph(character);

    LayoutSize ILayoutSource.Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            _fittedTo = null;
            _layout.Set(_text, _style);
            return new LayoutSize(0, MathF.Ceiling(_layout.Size.X));
        }

        // One line keeps its full height when it shrinks, so that it does not move its neighbours.
        Fit(new Vector2(Node.Size.X, float.PositiveInfinity));
        var height = MathF.Ceiling(Math.Max(_layout.Size.Y, FontSize * TextLayout.LineHeight));
        return new LayoutSize(MinFontSize * TextLayout.LineHeight, height);
    }

    protected override void OnEnable() => Layout.MarkDirty(Node);

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (ShadowColor.A > 0)
        {
            var moved = new Rect(rect.X + ShadowOffset.X, rect.Y + ShadowOffset.Y, rect.Width, rect.Height);
            painter.DrawTextBacking(Fitted, moved, Alignment, ShadowColor.WithAlpha(ShadowColor.A * Color.A), ShadowSpread);
        }

        painter.DrawText(Fitted, rect, Alignment, Color);
    }

    private static bool Fits(TextLayout text, Vector2 box) => !text.SplitsWord && text.Size.X <= box.X + Slack && text.Size.Y <= box.Y + Slack;

    private void Fit(Vector2 box)
    {
        var smallest = MinFontSize / FontSize;
        for (var scale = 1f; ; scale = Math.Max(smallest, scale * ShrinkStep))
        {
            _layout.Set(_text, _style, _wrap ? box.X + Slack : float.PositiveInfinity, scale);
            if (!(scale > smallest) || Fits(_layout, box))
                break;
        }

        _fittedTo = box;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (Layout.Change(this, ref setting, value))
            _fittedTo = null;
    }
}
