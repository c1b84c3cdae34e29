namespace Loftwick.Game.Presentation;

/// <summary>Follows the player's dragging of the scroll view on its node.</summary>
public partial class ScrollRectangleEventHandler : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    protected ScrollView? scrollRect;

    public bool IsDragging { get; private set; }

    public virtual bool IsSetUp => scrollRect?.Content != null;

    public virtual void OnInitializePotentialDrag(PointerEvent pointer)
    {
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => IsDragging = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void TryResetInertia() => scrollRect?.Velocity = Vector2.Zero;

    protected override void OnCreate() => scrollRect ??= Node.Get<ScrollView>();

    // A disabled handler is not told when the drag ends.
    protected override void OnDisable() => IsDragging = false;
}
