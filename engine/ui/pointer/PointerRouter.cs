/*
 * Carries a press from Press through Move to Release. Move and RefreshHover renew _hit, which
 * Press, Release and Turn read without testing again, so the position must be reported first.
 * Press picks up to three nodes that can differ: one to hear down and up, one to click and one to
 * drag. BeginDrag gives up the click, and Release ends whatever is left.
 */
namespace Loftwick.Engine.UI;

/// <summary>Turns the moves and presses of the one pointer into calls on the handlers beneath it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;

    // The scene can move under a resting pointer, but looking ten times a second is enough to notice.
    private const int HoverRefreshFrames = 6;

    private readonly List<Node> _hovered = [];
    private PointerEvent _pointer;
    private bool _covered = true;
    private Node? _hit;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;

    /// <param name="covered">The pointer is out of the window, or over something that lies above the scene.</param>
    public void Move(Vector2 position, bool covered)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        _covered = covered;
        Hover();
        if (_draggable is null || _pointer.Delta == Vector2.Zero)
            return;

        // Measured from the press, so small moves add up: pressed at (100, 100), a pointer at
        // (112, 116) is exactly 20 away and starts the drag. The same move also reaches OnDrag.
        if (!_pointer.Dragging && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();

        if (_pointer.Dragging)
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void RefreshHover()
    {
        if (!_covered && Time.FrameCount % HoverRefreshFrames == 0)
            Hover();
    }

    public void Press()
    {
        // Cleared first so that Release only closes a press or drag still open; a second press
        // with no release between them gives no click.
        _clickable = null;
        Release();
        _pointer = _pointer with { PressPosition = _pointer.Position };
        _clickable = Nearest<IPointerClickHandler>(_hit);
        _pressed = Nearest<IPointerDownHandler>(_hit) ?? _clickable;
        _draggable = Nearest<IDragHandler>(_hit);
        if (Input.Editing is { } field && field.Node != _pressed)
            field.EndEdit();

        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IPotentialDragHandler>(_draggable, static (handler, pointer) => handler.OnInitializePotentialDrag(pointer));
    }

    public void Release()
    {
        // Taken before EndPress clears _clickable. BeginDrag has already cleared it if there was a
        // drag, so that release sends no click.
        var clicked = _clickable == Nearest<IPointerClickHandler>(_hit) ? _clickable : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_pointer.Dragging)
            Send<IEndDragHandler>(_draggable, static (handler, pointer) => handler.OnEndDrag(pointer));

        _draggable = null;
        _pointer = _pointer with { Dragging = false };
    }

    public void Turn(Vector2 notches)
    {
        var target = Nearest<IWheelHandler>(_hit);
        _pointer = _pointer with { Delta = notches };
        Send<IPotentialDragHandler>(target, static (handler, pointer) => handler.OnInitializePotentialDrag(pointer));
        Send<IWheelHandler>(target, static (handler, pointer) => handler.OnWheel(pointer));
    }

    private static Node? Nearest<THandler>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is THandler && component.IsActiveAndEnabled))
            node = node.Parent;

        return node;
    }

    private void BeginDrag()
    {
        _pointer = _pointer with { Dragging = true };
        _clickable = null;
        // A node that is both pressed and dragged stays pressed until Release. Any other pressed
        // node hears up now, before the drag begins.
        if (_pressed != _draggable)
            EndPress();

        Send<IBeginDragHandler>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
        _clickable = null;
    }

    private void Hover()
    {
        _hit = _covered ? null : HitTest.At(_pointer.Position);
        // Runs backwards because RemoveAt shifts later entries. An ancestor shared by the old and
        // new hit stays listed and hears neither exit nor enter.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (_hit?.IsUnder(node) == true)
                continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = _hit; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node))
                continue;

            _hovered.Add(node);
            Send<IPointerEnterHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    /// <summary>
    /// Reaches handlers on this node only, never its parents. An exception is logged and the
    /// remaining handlers still run, so the caller goes on to update its own state.
    /// </summary>
    private void Send<THandler>(Node? node, Action<THandler, PointerEvent> call)
    {
        if (!node.IsAlive())
            return;

        // Chosen before any is called: the first handler may well hide the node.
        foreach (var handler in node.Components.Where(component => component.IsActiveAndEnabled).OfType<THandler>().ToList())
        {
            try
            {
                call(handler, _pointer);
            }
            catch (Exception e)
            {
                Log.Exception(e, node);
            }
        }
    }
}
