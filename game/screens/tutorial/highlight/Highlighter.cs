namespace Loftwick.Game.Screens;

/// <summary>A mark put on a tutorial's target. The plain one is a glow a little larger than the target.</summary>
public class Highlighter : Component
{
    private const float Overhang = 28;

    public virtual void Highlight(Node newTarget, TutorialStepPrototype stepPrototype)
    {
        MoveUnder(newTarget);
        Node.Stretch(-Overhang);
    }

    protected void MoveUnder(Node target)
    {
        Node.SetActive(true);
        Node.SetParent(target);
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;
    }
}
