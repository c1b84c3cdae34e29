namespace Loftwick.Game.Presentation;

/// <summary>The feel of every button: it sinks and springs back, lightens under the pointer, and greys when it cannot be pressed.</summary>
public sealed class ButtonLook : Component
{
    private const float Sink = Theme.ButtonDepth - 3;
    private const float Lighten = 0.16f;
    private const float PressedShrink = 0.06f;
    private const float HoveredGrowth = 0.03f;
    private const float Stiffness = 1100;
    private const float Damping = 26;
    private const float LongestStep = 1 / 50f;
    private const float FadeSpeed = 10;

    private float _press;
    private float _pressSpeed;
    private float _hover;
    [Transient] private bool? _shownInteractable;

    public required Button Button { get; init; }

    /// <summary>Without a face and an edge, the whole node shrinks and grows instead.</summary>
    public Graphic? Face { get; init; }

    public Graphic? Edge { get; init; }

    public Swatch Swatch
    {
        get;
        set
        {
            field = value;
            _shownInteractable = null;
        }
    }

    /// <summary>The labels that take the swatch's ink.</summary>
    public List<Label> Labels { get; } = [];

    private Swatch Shown => Button.Interactable ? Swatch : Theme.Disabled;

    protected override void OnEnable()
    {
        if (_press != 0 || _hover != 0)
            Show(press: 0, hover: 0);

        _pressSpeed = 0;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        // The button's own flag decides the colours: a window that locks its input for a moment must not flash grey.
        if (_shownInteractable != Button.Interactable)
            ShowState();

        var live = (Button.IsHovered || Button.IsPressed) && Button.IsInteractable;
        var press = live && Button.IsPressed ? 1 : 0;
        var hover = live ? 1 : 0;
        if (_press == press && _hover == hover)
            return;

        var step = Math.Min(Time.UnscaledDeltaTime, LongestStep);
        _pressSpeed += ((press - _press) * Stiffness - _pressSpeed * Damping) * step;
        var settled = Math.Abs(press - _press) < 0.01f && Math.Abs(_pressSpeed) < 0.5f;
        Show(settled ? press : Math.Min(1, _press + _pressSpeed * step), Maths.MoveTowards(_hover, hover, FadeSpeed * step));
        if (_press == press)
            _pressSpeed = 0;
    }

    private void ShowState()
    {
        _shownInteractable = Button.Interactable;
        if (Face is null || Edge is null)
            return;

        Edge.Color = Shown.Edge;
        foreach (var label in Labels)
        {
            label.Color = Shown.Ink;
            label.ShadowColor = Shown.Ink == Theme.White ? Shown.Edge : Color.Clear;
            label.ShadowOffset = new Vector2(0, -3);
        }

        Show(_press, _hover);
    }

    private void Show(float press, float hover)
    {
        (_press, _hover) = (press, hover);
        if (Face is null)
        {
            Node.LocalScale = new Vector3(1 + hover * HoveredGrowth - press * PressedShrink);
            return;
        }

        // White cannot get lighter, so it warms instead.
        Face.Color = Shown.Face == Theme.White
            ? Color.Lerp(Theme.White, Theme.WarmCard, hover)
            : Color.Lerp(Shown.Face, Theme.White, hover * Lighten);
        Face.Node.AnchoredPosition = new Vector2(0, Theme.ButtonDepth / 2 - press * Sink);
    }
}
