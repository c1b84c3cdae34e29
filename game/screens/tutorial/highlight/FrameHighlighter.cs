namespace Loftwick.Game.Screens;

/// <summary>A frame around the target, behind the target's own children.</summary>
public sealed class FrameHighlighter : Highlighter
{
    public override void Highlight(Node newTarget, TutorialStepPrototype stepPrototype)
    {
        MoveUnder(newTarget);
        Node.SetAsFirstSibling();
        Node.Stretch().SetOffsets(new Vector2(-63, -61), new Vector2(67, 64));
    }
}
