using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>The controls that a pass records. They are pooled by position, so an unchanged page keeps its text layouts.</summary>
internal sealed class GuiPage
{
    private readonly List<GuiControl> _pool = [];
    private readonly List<GuiControl> _open = [];
    private readonly int[] _counts = new int[Enum.GetValues<GuiKind>().Length];
    private readonly List<string?> _fieldNames = [];
    private readonly List<Vector2> _scrollRanges = [];

    public List<GuiControl> Controls { get; } = [];

    public int CountOf(GuiKind kind) => _counts[(int)kind];

    /// <summary>Field names are those of the last finished pass.</summary>
    public string? NameOfField(int field) => field >= 0 && field < _fieldNames.Count ? _fieldNames[field] : null;

    public int FieldNamed(string name) =>
        Controls.Find(control => control.Kind == GuiKind.TextField && control.Name == name)?.Ordinal ?? _fieldNames.IndexOf(name);

    /// <summary>Holds a position to what a scroll view could reach in the last finished pass.</summary>
    public Vector2 ClampScroll(int view, Vector2 position) =>
        view < _scrollRanges.Count ? Vector2.Clamp(position, Vector2.Zero, _scrollRanges[view]) : position;

    public GuiControl? Find((GuiKind Kind, int Ordinal) id) => Controls.Find(control => control.Id == id);

    public GuiControl? Innermost(GuiKind kind) => _open.FindLast(group => group.Kind == kind);

    public void BeginPass()
    {
        Controls.Clear();
        Array.Clear(_counts);
    }

    public GuiControl Add(GuiKind kind, GuiContent content, GuiStyle style, GuiOptions options)
    {
        var isRoot = kind is GuiKind.Area or GuiKind.Window or GuiKind.Backdrop;
        if (!isRoot && _open.Count == 0)
            Add(GuiKind.Area, default, GuiSkin.Plain, default).Rect = new Rect(Vector2.Zero, Screen.Size / Gui.Scale);

        if (_pool.Count == Controls.Count)
            _pool.Add(new GuiControl());

        var control = _pool[Controls.Count];
        control.Begin(kind, _counts[(int)kind]++, isRoot ? null : _open[^1], content, style, options);
        Controls.Add(control);
        if (kind is GuiKind.Line or GuiKind.Area or GuiKind.ScrollView or GuiKind.Window)
            _open.Add(control);

        return control;
    }

    public void Close(GuiKind kind)
    {
        var index = _open.FindLastIndex(group => group.Kind == kind);
        if (index >= 0)
            _open.RemoveRange(index, _open.Count - index);
    }

    public void EndPass()
    {
        _open.Clear();
        _fieldNames.Clear();
        _scrollRanges.Clear();

        // An area or a window comes before its children, so they are laid out by the time they are reached.
        foreach (var control in Controls)
        {
            if (control.Kind == GuiKind.TextField)
                _fieldNames.Add(control.Name);
            else if (control.Kind == GuiKind.ScrollView)
                _scrollRanges.Add(control.ScrollRange);
            else if (control.Kind is GuiKind.Area or GuiKind.Window)
                GuiLayout.Arrange(control);
        }
    }
}
