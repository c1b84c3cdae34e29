/*
 * Switches a group of frame nodes on and off together as the target's highlight starts and ends.
 */
namespace Loftwick.Game.Screens;

/// <summary>Shows several frames that the target's template holds.</summary>
public sealed class CustomeFrameListHighlighter : CustomTutorialAnimation
{
    private List<Node> _frames = [];

    /// <summary>
    /// The sequence is copied into a list here, so later changes to the caller's collection don't
    /// matter.
    /// </summary>
    public static CustomeFrameListHighlighter Attach(Node target, params IEnumerable<Node> frames) =>
        target.Add(new CustomeFrameListHighlighter { _frames = [.. frames] });

    public override void OnStart() => _frames.ForEach(frame => frame.SetActive(true));

    public override void OnEnd() => _frames.ForEach(frame => frame.SetActive(false));

    public override void OnReset() => OnEnd();
}
