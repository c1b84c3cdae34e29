namespace Loftwick.Game.Presentation;

/// <summary>Anchors its node to the part of the screen that nothing covers.</summary>
public sealed class CanvasNotchOffset : Component
{
    public bool UseSafeArea { get; set; }

    public void Refresh()
    {
        if (!UseSafeArea)
            return;

        Node.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        Node.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnEnable() => Refresh();
}
