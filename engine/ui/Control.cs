namespace Loftwick.Engine.UI;

/// <summary>Something the player presses. It takes hits on its node's rectangle and leaves its look to others.</summary>
public abstract class Control : Component, IHitArea, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [Transient]
    private bool _isDown;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and by every canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);

    [field: Transient]
    public bool IsHovered { get; private set; }

    /// <summary>Held down, with the pointer still over it.</summary>
    public bool IsPressed => _isDown && IsHovered;

    bool IHitArea.TakesHits => true;

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsHovered = true;
        _isDown = IsInteractable;
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _isDown = false;

    protected override void OnDisable()
    {
        _isDown = false;
        IsHovered = false;
    }
}
