namespace Loftwick.Game.Screens;

/// <summary>
/// The place on the board that holds one goal card. When the board has put the card's goal somewhere else, the card slides there
/// from where the player last saw it, and takes no tap until it has stopped.
/// </summary>
public sealed class QuestCellSlide : Component
{
    private const float SlideSeconds = 0.45f;

    private VerticalLayout _layout = null!;
    private CanvasGroup _canvasGroup = null!;
    private float _from;
    private float _elapsed = SlideSeconds;

    public bool IsSliding => _elapsed < SlideSeconds;

    /// <summary>The card stands in the first child of the node, which it lays out as a column.</summary>
    public static Node Wrap(Node card)
    {
        var slot = Ui.Column(card).Gap(0).Named("Place");
        var slide = new QuestCellSlide { _layout = slot.Get<VerticalLayout>()!, _canvasGroup = slot.Group() };
        slot.Attach(slide);
        return slot;
    }

    /// <param name="down">How far below its new place the card stood; negative when it stood above.</param>
    public void SlideFrom(float down)
    {
        if (Math.Abs(down) < 0.5f)
        {
            Stop();
            return;
        }

        (_from, _elapsed) = (down, 0);
        _canvasGroup.Interactable = false;
        Shift(down);
    }

    public void Stop()
    {
        _elapsed = SlideSeconds;
        _canvasGroup.Interactable = true;
        Shift(0);
    }

    protected override void OnUpdate()
    {
        if (!IsSliding)
            return;

        _elapsed += Time.DeltaTime;
        if (IsSliding)
            Shift(_from * (1 - Ease.InOutCubic.Evaluate(_elapsed / SlideSeconds)));
        else
            Stop();
    }

    // Moved by the padding alone, which adds up to nothing, so the place keeps its height and the board its layout.
    private void Shift(float down) => _layout.Padding = new Padding(0, down, 0, -down);
}
