using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Something that the window service can place on a canvas and set up.</summary>
public abstract class BaseView : GameBehaviour
{
    private const int NoOverride = int.MinValue;

    public ViewData? ViewData { get; private set; }

    public int OverrideViewDepth { get; private set; } = NoOverride;

    public virtual int ViewDepth => 0;

    public virtual CanvasType CanvasType => CanvasType.Window;

    public int SortDepth => OverrideViewDepth == NoOverride ? ViewDepth : OverrideViewDepth;

    /// <summary>An override yields the base first, then binds its content.</summary>
    public virtual IEnumerator Setup(ViewData data)
    {
        ViewData = data;
        yield break;
    }

    public virtual void OnViewRemove()
    {
    }

    public void SetViewDepth(int value) => OverrideViewDepth = value;
}
