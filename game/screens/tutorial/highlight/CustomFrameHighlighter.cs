/*
 * Switches a frame node, handed over on attaching, on when the highlight starts and off when it
 * ends; nothing is animated, so a reset equals an end.
 */
namespace Loftwick.Game.Screens;

/// <summary>Shows a frame that the target's template holds.</summary>
public sealed class CustomFrameHighlighter : CustomTutorialAnimation
{
    private Node _frame = null!;

    public static CustomFrameHighlighter Attach(Node target, Node frame) => target.Add(new CustomFrameHighlighter { _frame = frame });

    public override void OnStart() => _frame.SetActive(true);

    public override void OnEnd() => _frame.SetActive(false);

    public override void OnReset() => OnEnd();
}
