using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>A layer of the screen. Only what lies under a canvas is drawn and can be touched.</summary>
/// <remarks>A canvas at the root of a scene covers the screen. One inside another is lifted out of it into a layer of its own.</remarks>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Active = [];

    private int _sortOrder;

    static Canvas() => RunState.OnReset(Active.Clear);

    /// <summary>Higher is drawn later; of two equal canvases the one enabled last is on top.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            if (Active.Remove(this))
                Register();
        }
    }

    public CanvasMode Mode { get; set; }

    public Camera? WorldCamera { get; set; }

    /// <summary>The extra texture channels of a graphic's mesh that reach its shader; the others arrive as zero.</summary>
    public ShaderChannels ShaderChannels { get; set; } = ShaderChannels.TexCoord1 | ShaderChannels.TexCoord2 | ShaderChannels.TexCoord3;

    internal static IReadOnlyList<Canvas> InDrawOrder => Active;

    protected override void OnEnable()
    {
        if (Node.Parent is null)
        {
            Node.SizeDelta = Screen.Size;
            Node.AnchoredPosition = Screen.Size * Node.Pivot;
        }

        Register();
    }

    protected override void OnDisable() => Active.Remove(this);

    private void Register() => Active.Insert(Active.FindLastIndex(other => other._sortOrder <= _sortOrder) + 1, this);
}
