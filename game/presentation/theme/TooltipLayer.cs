namespace Loftwick.Game.Presentation;

/// <summary>Lifts a tooltip above the rest of its own window, and lets it back down while another window lies over that one.</summary>
public sealed class TooltipLayer : Component
{
    private Canvas _canvas = null!;

    public static TooltipLayer Attach(Node tooltip) =>
        tooltip.Add(new TooltipLayer { _canvas = tooltip.Add(new Canvas { SortOrder = GameScenes.TooltipOrder }) });

    protected override void OnLateUpdate() => _canvas.Enabled = !Occluder.LiesOver(Node);
}
