namespace Loftwick.Game.Screens;

/// <summary>A finger that taps the target. Where the player can still scroll, it moves into the target so as to follow it.</summary>
public sealed class FingerHighlighter : Highlighter
{
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup Group { get; init; }

    public override void Highlight(Node newTarget, TutorialStepPrototype stepPrototype)
    {
        Node.SetActive(true);
        Node.Position = newTarget.Position;
        if (!stepPrototype.HasBlock)
            MoveUnder(newTarget);

        Group.Alpha = 0;
        Group.TweenAlpha(1, FadeSeconds).SetDelay(Math.Max(0, stepPrototype.HighlightDelay));
        Node.LocalScale = new Vector3(stepPrototype.VerticalMirror ? -1 : 1, stepPrototype.HorizontalMirror ? -1 : 1, 1);
    }
}
